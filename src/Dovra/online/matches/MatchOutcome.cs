namespace Dovra.Online;

/// <summary>How a match stands for the player, and the words and colour in which that is shown.</summary>
public sealed record MatchOutcome(string text, Color color)
{
    public static readonly MatchOutcome Pending = new("PENDING", Theme.Muted);
    public static readonly MatchOutcome Won = new("YOU WON", Theme.Good);
    public static readonly MatchOutcome Lost = new("YOU LOST", Theme.Bad);
    public static readonly MatchOutcome Draw = new("DRAW", Theme.Gold);

    /// <summary>A side that has not played has no score.</summary>
    public static MatchOutcome of(int? playerScore, int? opponentScore) =>
        playerScore is null || opponentScore is null ? Pending
        : playerScore > opponentScore ? Won
        : playerScore < opponentScore ? Lost
        : Draw;
}
