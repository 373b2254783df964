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
        return outcome == MatchOutcome.Won
                ? new("ribbon-red", audio.matchWin, true, false, Flourishes.Shower("blossom", 70))
            : outcome == MatchOutcome.Lost
                ? new("ribbon-slate", audio.matchLose, false, true, Flourishes.Shower("leaf", 12))
            : new("ribbon-jade", audio.matchDraw, true, true, Flourishes.Shower("petal", 30));
    }
}
