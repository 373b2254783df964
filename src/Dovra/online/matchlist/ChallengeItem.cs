namespace Dovra.Online;

public enum ChallengeType
{
    CHALLENGE,
    REMATCH,
}

/// <summary>A challenge or a rematch that waits for the player's answer.</summary>
/// <param name="createdAt">In Unix seconds.</param>
/// <param name="data">The row as the service sent it.</param>
public sealed record ChallengeItem(
    ChallengeType challengeType,
    string hash,
    string layout,
    string opponentName,
    string? opponentFbid,
    int createdAt,
    JsonMap data
)
{
    /// <summary>Null for a row that cannot be read.</summary>
    public static ChallengeItem? extractChallengeItem(JsonMap row, ChallengeType type) =>
        row.text("match_hash") is { } hash
        && row.text("layout") is { } layout
        && row.number("created_at") is { } createdAt
            ? new(type, hash, layout, row.displayName("opponent") ?? "", row.text("opponent_fbid"), createdAt, row)
            : null;
}
