namespace Dovra.Service;

/// <summary>Each player's best score on each layout, by day, week, month and for all time.</summary>
internal sealed class ScoreLeagues(Standings standings, Layouts layouts, Clock clock)
{
    public const int HighestScore = 9_999_999;
    private const int BandWidth = 512;

    // The game reads an "ends_in" below 1 as "never", and shows "ended" once the seconds have run out.
    private const long Never = 0;
    private const long Ended = 1;

    /// <summary>A score of 0 earns no place.</summary>
    public void Record(Player player, string layout, long score)
    {
        var today = clock.Today;
        foreach (var board in Period.All.Select(period => BoardOf(period, today, layout)))
            if (score > standings.Value(board, player))
                standings.Set(board, player, score);
    }

    /// <summary>The layout's top scores as they will stand with this score. Ask before recording it.</summary>
    public JsonObject HighScores(Player player, string layout, long score) =>
        new()
        {
            ["today"] = HighScore(BoardOf(Period.Daily, clock.Today, layout), player, score),
            ["all_time"] = HighScore(BoardOf(Period.AllTime, clock.Today, layout), player, score),
        };

    public IEnumerable<(string Layout, Standing Leader)> Leaders(DateOnly day) =>
        from layout in layouts.Names
        from leader in standings.Top(BoardOf(Period.Daily, day, layout), 1)
        select (layout, leader);

    /// <summary>Every period with the one before it, showing the reader's own places when the reader is known.</summary>
    public JsonObject Boards(Player? reader)
    {
        var (boards, today) = (new JsonObject(), clock.Today);
        foreach (var period in Period.All)
        {
            var start = period.Start(today);
            var tables = Tables(period, today, reader);
            (boards[period.Name], boards[$"{period.Name}_history"]) = period.Next is { } next
                ? (
                    League(clock.SecondsUntil(next(start)), tables),
                    League(Ended, Tables(period, start.AddDays(-1), reader))
                )
                : (League(Never, tables), League(Never, []));
        }
        return boards;
    }

    private static Board BoardOf(Period period, DateOnly day, string layout) =>
        new($"{period.Name}/{period.Start(day).DayNumber}/{layout}", BandWidth);

    private static JsonObject League(long endsIn, JsonObject tables) =>
        new() { ["ends_in"] = endsIn, ["top"] = tables };

    private JsonObject Tables(Period period, DateOnly day, Player? reader)
    {
        var tables = new JsonObject();
        foreach (var layout in layouts.Names)
        {
            var board = BoardOf(period, day, layout);
            if (standings.Top(board) is not { Count: > 0 } top)
                continue;
            var own = reader is null ? null : standings.Place(board, reader);
            tables[layout] = new JsonObject()
                .With("top", top.ToJson(row => new JsonObject { ["name"] = row.Name, ["score"] = row.Value.AsText() }))
                .With("position", own?.Rank.AsText())
                .With("score", own?.Value.AsText());
        }
        return tables;
    }

    /// <summary>The player's own name is left out, which the game shows as "you".</summary>
    private JsonObject HighScore(Board board, Player player, long score)
    {
        var leader = standings.Leader(board);
        var (best, holder) = (leader?.Value ?? 0, leader?.Player == player.Id ? null : leader?.Name);
        return score > best
            ? new JsonObject
            {
                ["score"] = score,
                ["new"] = true,
                ["old_score"] = best,
            }.With("old_name", holder)
            : new JsonObject { ["score"] = best, ["new"] = false }.With("name", holder);
    }
}
