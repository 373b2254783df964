namespace Dovra.Tools.Bake.Sound;

/// <summary>A piece of music or an effect, as <c>assets/source/sounds/README.md</c> describes it.</summary>
internal sealed class Score
{
    public List<Voice> Voices { get; } = [];

    /// <summary>Loudness of the loudest moment, in decibels below full scale.</summary>
    public double Level { get; set; } = -20;

    public double ReverbAmount { get; set; }

    public double ReverbSeconds { get; set; } = 1;

    public int Channels { get; set; } = 1;

    /// <summary>The length in seconds of a sound that loops.</summary>
    public double? Loop { get; set; }
}

/// <summary>One player's notes. <paramref name="Pan"/> runs from -1 (left) to 1 (right).</summary>
internal sealed record Voice(Instrument Instrument, double Gain, double Pan)
{
    public List<(Note Note, double Force)> Notes { get; } = [];
}
