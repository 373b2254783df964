namespace Dovra.Online;

/// <summary>How a settled match is staged: its banner, its sound, who shines, and what drifts down over it.</summary>
internal sealed record OutcomeLook(
    string ribbon,
    Sound sound,
    bool playerShines,
    bool opponentShines,
    ParticleStyle shower
)
{
    public static OutcomeLook of(MatchOutcome outcome)
    {
        var audio = AudioManager.instance;
        return outcome == MatchOutcome.Won ? new("ribbon-red", audio.matchWin, true, false, Shower("blossom", 70))
            : outcome == MatchOutcome.Lost ? new("ribbon-slate", audio.matchLose, false, true, Shower("leaf", 12))
            : new("ribbon-jade", audio.matchDraw, true, true, Shower("petal", 30));
    }

    /// <summary>Thrown up from the banner, and slow to fall.</summary>
    public static ParticleStyle Shower(string effect, int count) =>
        new()
        {
            Texture = Assets.Image($"effects/{effect}"),
            Burst = count,
            Life = (1.8f, 3),
            Size = (20, 44),
            Box = new(400, 40, 0),
            Velocity = new(0, -120, 0),
            Scatter = new(1000, 520, 0),
            Gravity = new(0, 420, 0),
            Drag = 1.8f,
            Angle = (0, 360),
            Spin = (-160, 160),
        };
}
