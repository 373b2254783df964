namespace Dovra.Service;

internal enum MatchState
{
    /// <summary>Waits for anyone.</summary>
    Open,

    /// <summary>A challenge or rematch that waits for its guest.</summary>
    Offered,
    Declined,
    Joined,
}

/// <summary>One deal for two players, each playing in their own time. The host opened it and is side 1.</summary>
internal sealed record Match(
    long Id,
    string Hash,
    Layout Layout,
    MatchState State,
    long Host,
    long? Guest,
    bool IsRematch,
    long Created
)
{
    public long? OpponentOf(Player player) => player.Id == Host ? Guest : Host;

    /// <summary>A declined offer is a forfeit, scored 0: without a score the game would wait for one for ever.</summary>
    public long? ScoreShownFor(Seat? opponent) => State == MatchState.Declined ? 0 : opponent?.Score;
}

/// <summary>A player's paid place in a match.</summary>
/// <param name="Time">When the player entered and, once there is a score, when it arrived.</param>
/// <param name="Result">What the score report was answered with.</param>
internal sealed record Seat(long Time, long? Score, string? Result)
{
    private const long LongestGame = 30 * Clock.Minute;

    /// <summary>The opponent reads a time without a score as "playing now", which an abandoned game is not.</summary>
    public long? TimeShownToOpponent(Clock clock) => Score is not null || clock.Now - Time < LongestGame ? Time : null;
}
