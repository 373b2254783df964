namespace Dovra.Tools.Bake.Sound;

/// <summary>A room made of damped echoes in parallel, smeared by all-pass filters in series.</summary>
internal static class Reverb
{
    private const double Damping = 0.4;
    private const double Diffusion = 0.6;

    // In samples; primes, so that no two echoes keep coinciding.
    private static readonly int[] EchoDelays = [1213, 1381, 1523, 1699, 1867, 2039, 2221, 2411];
    private static readonly int[] DiffuserDelays = [613, 431, 277, 139];

    /// <summary>The room's answer alone. Each channel hears a slightly different room, which gives width.</summary>
    public static double[] Of(double[] dry, double seconds, int channel)
    {
        var spread = 37 * channel;
        var wet = new double[dry.Length];
        foreach (var delay in EchoDelays)
            wet.Add(Echo(dry, delay + spread, seconds), gain: 1.0 / EchoDelays.Length);
        return DiffuserDelays.Aggregate(wet, (sound, delay) => Diffuse(sound, delay + spread));
    }

    private static double[] Echo(double[] input, int delay, double seconds)
    {
        var feedback = Signal.FromDecibels(-60 * Signal.Seconds(delay) / seconds);
        var output = new double[input.Length];
        for (var i = delay; i < input.Length; i++)
            output[i] = double.Lerp(input[i - delay] + feedback * output[i - delay], output[i - 1], Damping);
        return output;
    }

    private static double[] Diffuse(double[] input, int delay)
    {
        var output = new double[input.Length];
        for (var i = delay; i < input.Length; i++)
            output[i] = input[i - delay] + Diffusion * (output[i - delay] - input[i]);
        return output;
    }
}
