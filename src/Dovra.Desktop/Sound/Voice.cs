namespace Dovra.Desktop;

/// <summary>A sound in the mixer. The game's thread steers it and the device's thread reads it.</summary>
internal sealed class Voice(Task<SampleSource?> loading, float volume, float pitch, bool loop) : IVoice
{
    private const int BlockFrames = 512;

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
            (block, gain) = (new float[BlockFrames * source.Channels], Volume);
        }

        var (step, wanted) = (pitch * source.Rate / rate, stopped ? 0 : Volume);
        foreach (ref var frame in frames)
        {
            for (; between >= 1; between--)
                if (!Advance(source!))
                    return End();
            gain += Math.Clamp(wanted - gain, -Glide, Glide);
            frame += Vector2.Lerp(behind, ahead, between) * gain;
            between += step;
        }
        return !stopped || gain > Glide;
    }

    private bool Advance(SampleSource from)
    {
        if (position == filled)
        {
            (position, filled) = (0, from.Read(block));
            if (filled == 0 && loop)
                filled = (source = from.FromStart()).Read(block);
            if (filled == 0)
                return false;
        }
        (behind, ahead) = (ahead, new(block[position], block[position + Math.Min(1, from.Channels - 1)]));
        position += from.Channels;
        return true;
    }

    private bool End()
    {
        Stop();
        return false;
    }
}
