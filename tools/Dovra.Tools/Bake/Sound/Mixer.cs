namespace Dovra.Tools.Bake.Sound;

/// <summary>Plays a score into finished channels: at its level, clear of clipping, and without a click at either end.</summary>
internal static class Mixer
{
    private const double LoudnessSeconds = 0.2;
    private const double Unevenness = 0.18;

    // Leaves room for the encoder's overshoot and for sounds that overlap in the game.
    private static readonly double Ceiling = Signal.FromDecibels(-4);
    private static readonly double Inaudible = Signal.FromDecibels(-50);

    // The encoder smears an attack backwards; this much silence keeps that off the first sample.
    private static readonly int LeadIn = Signal.Samples(0.006);
    private static readonly int FadeOut = Signal.Samples(0.08);

    public static double[][] Render(Score score)
    {
        var channels = Perform(score)
            .Select((dry, channel) => AddRoom(dry, score, channel))
            .Select(samples => score.Loop is { } seconds ? Wrap(samples, Signal.Samples(seconds)) : samples)
            .ToArray();

        var loudness = channels.Max(samples => samples.Loudest(Signal.Samples(LoudnessSeconds)));
        var peak = channels.Max(samples => samples.Max(Math.Abs));
        var gain = Math.Min(Signal.FromDecibels(score.Level) / loudness, Ceiling / peak);
        channels = [.. channels.Select(samples => Array.ConvertAll(samples, sample => gain * sample))];
        return score.Loop is null ? Trim(channels) : channels;
    }

    private static double[][] Perform(Score score)
    {
        // Seeded, so that a bake gives the same bytes each time.
        var random = new Random(1);
        var sounds = (
            from voice in score.Voices
            from played in voice.Notes
            select (
                Offset: LeadIn + Signal.Samples(played.Note.Start),
                Samples: voice.Instrument(played.Note, random),
                Gain: voice.Gain * played.Force * (1 - Unevenness * random.NextDouble()),
                voice.Pan
            )
        ).ToList();

        var length = sounds.Max(sound => sound.Offset + sound.Samples.Length) + Signal.Samples(score.ReverbSeconds);
        var channels = new double[score.Channels][];
        for (var channel = 0; channel < channels.Length; channel++)
        {
            channels[channel] = new double[length];
            foreach (var (offset, samples, gain, pan) in sounds)
                channels[channel].Add(samples, offset, gain * Math.Sqrt(channel == 0 ? 1 - pan : 1 + pan));
        }
        return channels;
    }

    private static double[] AddRoom(double[] samples, Score score, int channel)
    {
        samples.Add(Reverb.Of(samples, score.ReverbSeconds, channel), gain: score.ReverbAmount);
        return samples;
    }

    /// <summary>What still rings at the end of a loop is heard over its beginning, so that there is no seam.</summary>
    private static double[] Wrap(double[] samples, int length)
    {
        var loop = new double[length];
        foreach (var round in samples.Chunk(length))
            loop.Add(round);
        return loop;
    }

    private static double[][] Trim(double[][] channels)
    {
        var end =
            FadeOut + channels.Max(samples => Array.FindLastIndex(samples, sample => Math.Abs(sample) > Inaudible));
        return Array.ConvertAll(
            channels,
            samples =>
                samples.Take(end).Select((sample, i) => sample * Signal.Ease((double)(end - i) / FadeOut)).ToArray()
        );
    }
}
