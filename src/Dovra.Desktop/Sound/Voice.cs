namespace Dovra.Desktop;

/// <summary>A sound in the mixer. The game's thread steers it and the device's thread reads it.</summary>
internal sealed class Voice(Task<SampleSource?> loading, float volume, float pitch, bool loop) : IVoice
{
    /// <summary>The most that the volume moves from one frame to the next; a jump would click.</summary>
    private const float Glide = 1 / 256f;

    private SampleSource? source;
    private float[] block = [];
    private int position;
    private int filled;
    private Vector2 behind;
    private Vector2 ahead;
    private float between = 1;
    private float gain = volume;
    private volatile bool stopped;

    public float Volume { get; set; } = volume;
    public bool IsPlaying => !stopped;

    public void Stop() => stopped = true;

    /// <summary>Adds the next stretch of the sound to stereo frames. Returns false once there is no more.</summary>
    public bool MixInto(Span<Vector2> frames, int rate)
    {
        if (source is null)
        {
            if (stopped || !loading.IsCompleted)
                return !stopped;
            if ((source = loading.Result) is null)
                return End();
            (block, gain) = (new float[source.BlockFrames * source.Channels], Volume);
        }

        var (step, wanted) = (pitch * source.Rate / rate, stopped ? 0 : Volume);
        if (!(step == 1 ? Copy(frames, wanted) : Resample(frames, step, wanted)))
            return End();
        return !stopped || gain > Glide;
    }

    /// <summary>Frame by frame, interpolated between the two samples at either side.</summary>
    private bool Resample(Span<Vector2> frames, float step, float wanted)
    {
        foreach (ref var frame in frames)
        {
            for (; between >= 1; between--)
            {
                if (position == filled && !Refill())
                    return false;
                (behind, ahead) = (ahead, Sample());
            }
            gain += Math.Clamp(wanted - gain, -Glide, Glide);
            frame += Vector2.Lerp(behind, ahead, between) * gain;
            between += step;
        }
        return true;
    }

    /// <summary>At the device's own rate: the frames that resampling would give, one sample late like them.</summary>
    private bool Copy(Span<Vector2> frames, float wanted)
    {
        for (var done = 0; done < frames.Length; )
        {
            if (position == filled && !Refill())
                return false;
            for (; done < frames.Length && position < filled; done++)
            {
                gain += Math.Clamp(wanted - gain, -Glide, Glide);
                frames[done] += ahead * gain;
                ahead = Sample();
            }
        }
        return true;
    }

    /// <summary>The next block of the sound, from its start again for a loop. False at its end.</summary>
    private bool Refill()
    {
        (position, filled) = (0, source!.Read(block));
        if (filled == 0 && loop)
            filled = (source = source.FromStart()).Read(block);
        return filled > 0;
    }

    /// <summary>The first two channels of the next frame; a mono sound's one channel on both sides.</summary>
    private Vector2 Sample()
    {
        var frame = new Vector2(block[position], block[position + Math.Min(1, source!.Channels - 1)]);
        position += source.Channels;
        return frame;
    }

    private bool End()
    {
        Stop();
        return false;
    }
}
