namespace Dovra.Online;

/// <summary>One of the player's matches, seen from the player's side.</summary>
/// <param name="opponent">The display name; null while the match has found nobody.</param>
/// <param name="playerTime">When the player scored, in Unix seconds; 0 if that is not known.</param>
public sealed record MatchSummary(
    string hash,
    string layout,
    string? opponent,
    string? opponentFbid,
    int? playerScore,
    int? opponentScore,
    int playerTime,
    bool opponentHasStarted,
    bool isAborted,
    bool isRematched
)
{
    /// <summary>A declined offer is a forfeit, which its sender wins whatever they scored.</summary>
    public MatchOutcome outcome => isAborted ? MatchOutcome.Won : MatchOutcome.of(playerScore, opponentScore);

    /// <summary>Null for a row that does not say which layout was played, or which side is the player's.</summary>
    public static MatchSummary? read(JsonMap row)
    {
        if (row.number("participant") is not { } side || row.text("layout") is not { } layout)
            return null;
        var (otherSide, opponent) = (side == 1 ? 2 : 1, row.displayName("opponent"));
        return new(
            row.text("match_hash") ?? "",
            layout,
            opponent,
            opponent is null ? null : row.text("opponent_fbid"),
            row.number($"score_{side}"),
            row.number($"score_{otherSide}"),
            row.number($"score_{side}_time") ?? 0,
            opponentHasStarted: row.holds($"score_{otherSide}_time"),
            isAborted: row.text("status") == "aborted",
            isRematched: row.flag("rematched") == true
        );
    }
}
