namespace Dovra.Tools.Bake.Sound;

/// <summary>One pitch to be played. Times are in seconds and pitches in hertz.</summary>
internal sealed record Note(double Start, double Length, double Pitch, double EndPitch, bool Vibrato)
{
    private const double VibratoRate = 5.2;
    private const double VibratoDepth = 0.009;

    /// <summary>The pitch after slide and vibrato. Both set in late, as a player's hand does.</summary>
    public double PitchAt(double time)
    {
        var slide = Signal.Ease((time / Length - 0.15) / 0.5);
        var depth = Vibrato ? VibratoDepth * Signal.Ease((time - 0.15) / 0.6) : 0;
        return double.Lerp(Pitch, EndPitch, slide) * (1 + depth * Math.Sin(Math.Tau * VibratoRate * time));
    }
}
