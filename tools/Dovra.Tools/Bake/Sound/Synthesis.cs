namespace Dovra.Tools.Bake.Sound;

/// <summary>One way a body rings: a multiple of the note's pitch, and the seconds it takes to swell and to die away.</summary>
internal sealed record Mode(double Ratio, double Strength, double Ring, double Swell = 0.0008);

/// <summary>The three ways of making a sound from which every instrument is put together.</summary>
internal static class Synthesis
{
    private const double HighestPitch = 15000;

    // Natural logarithm of 1000: a mode has died away when it has fallen by 60 dB.
    private const double DecayPerRing = 6.9;

    /// <summary>A struck or plucked body, which rings on whatever the note's length.</summary>
    public static double[] Struck(Note note, IEnumerable<Mode> modes)
    {
        var audible = modes.Where(mode => mode.Ratio * note.Pitch < HighestPitch).ToArray();
        var phase = Phase(note, audible.Max(mode => mode.Ring));
        var samples = new double[phase.Length];
        foreach (var mode in audible)
        {
            for (var i = 0; i < Signal.Samples(mode.Ring); i++)
            {
                var time = Signal.Seconds(i);
                var envelope = Signal.Ease(time / mode.Swell) * Math.Exp(-DecayPerRing * time / mode.Ring);
                samples[i] += mode.Strength * envelope * Math.Sin(mode.Ratio * phase[i]);
            }
        }
        return samples;
    }

    /// <summary>A tone held for the note's length, fading in and out over <paramref name="edge"/> seconds.</summary>
    public static double[] Held(Note note, double edge, params double[] harmonics)
    {
        var phase = Phase(note, note.Length + edge);
        var samples = new double[phase.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = Signal.Seconds(i);
            var envelope = Signal.Ease(time / edge) * Signal.Ease((note.Length + edge - time) / (2 * edge));
            var swell = 0.75 + 0.25 * Math.Sin(Math.PI * time / note.Length);
            for (var h = 0; h < harmonics.Length; h++)
                samples[i] += envelope * swell * harmonics[h] * Math.Sin((h + 1) * phase[i]);
        }
        return samples;
    }

    /// <summary>Noise through a band filter that follows the note's pitch; loudest at the fraction <paramref name="peak"/> of its length.</summary>
    public static double[] Noise(Note note, Random random, double bandwidth, double peak, double gain)
    {
        var samples = new double[Signal.Samples(note.Length)];
        double low = 0;
        double band = 0;
        double smoothed = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var tuning = 2 * Math.Sin(Math.PI * note.PitchAt(Signal.Seconds(i)) / Signal.SampleRate);
            low += tuning * band;
            band += tuning * (2 * random.NextDouble() - 1 - low - bandwidth * band);
            smoothed += Math.Min(1, 2 * tuning) * (band - smoothed);

            var progress = (double)i / samples.Length;
            var envelope = Signal.Ease(progress / peak) * Math.Pow(Signal.Ease((1 - progress) / (1 - peak)), 2);
            samples[i] = gain * envelope * smoothed * Math.Sqrt(bandwidth / tuning);
        }
        return samples;
    }

    public static double[] Together(params double[][] layers)
    {
        var sum = new double[layers.Max(layer => layer.Length)];
        foreach (var layer in layers)
            sum.Add(layer);
        return sum;
    }

    private static double[] Phase(Note note, double seconds)
    {
        var phase = new double[Signal.Samples(seconds)];
        for (var i = 1; i < phase.Length; i++)
            phase[i] = phase[i - 1] + Math.Tau * note.PitchAt(Signal.Seconds(i)) / Signal.SampleRate;
        return phase;
    }
}
