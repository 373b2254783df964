namespace Dovra.Online;

/// <summary>The service's answer to a reported score.</summary>
/// <param name="opponent">The display name; null while the match has found nobody.</param>
/// <param name="opponentScore">Null until the opponent has played.</param>
public sealed record MatchResult(
    int playerScore,
    string? opponent,
    string? opponentFbid,
    int? opponentScore,
    bool isPlayingNow,
    int awardedPoints,
    TopScore? topToday,
    TopScore? topAllTime
)
{
    public MatchOutcome outcome => MatchOutcome.of(playerScore, opponent is null ? null : opponentScore);

    /// <summary>Null if the answer does not confirm a score.</summary>
    public static MatchResult? read(JsonMap? answer)
    {
        if (answer?.number("player_score") is not { } playerScore)
            return null;
        var (opponentScore, highScores) = (answer.number("opponent_score"), answer.map("high_scores"));
        return new(
            playerScore,
            answer.displayName("opponent"),
            answer.text("opponent_fbid"),
            opponentScore,
            isPlayingNow: opponentScore is null && answer.holds("opponent_score_time"),
            answer.number("awarded_points") ?? 0,
            TopScore.read(highScores?.map("today")),
            TopScore.read(highScores?.map("all_time"))
        );
    }
}

/// <summary>The best score of a period on the match's layout.</summary>
/// <param name="isNew">This match has just set it.</param>
/// <param name="oldScore">The record that it broke; 0 if there was none.</param>
public sealed record TopScore(int score, string name, bool isNew, int oldScore, string? oldName)
{
    public static TopScore? read(JsonMap? record) =>
        record?.number("score") is { } score
            ? new(
                score,
                record.displayName("name") ?? "you",
                record.flag("new") == true,
                record.number("old_score") ?? 0,
                record.text("old_name")
            )
            : null;
}
