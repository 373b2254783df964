namespace Dovra.Tools.Bake.Sound;

/// <summary>Operations on one channel of samples.</summary>
internal static class Signal
{
    public const int SampleRate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double Seconds(int samples) => (double)samples / SampleRate;

    public static double FromDecibels(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Rises smoothly from 0 at 0 to 1 at 1, and stays level outside.</summary>
    public static double Ease(double progress)
    {
        var x = Math.Clamp(progress, 0, 1);
        return x * x * (3 - 2 * x);
    }

    public static void Add(this double[] target, ReadOnlySpan<double> source, int offset = 0, double gain = 1)
    {
        for (var i = 0; i < source.Length; i++)
            target[offset + i] += gain * source[i];
    }

    /// <summary>The root mean square of the loudest stretch of the given length.</summary>
    public static double Loudest(this double[] samples, int window)
    {
        double energy = 0;
        double most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }
}
