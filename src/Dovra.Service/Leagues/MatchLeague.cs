/*
 * Keeps match points on boards in Standings: an award is added both to the board of the current
 * UTC day and to the one for all time. Boards and History turn them into JSON, while Winners ranks
 * one day for the payment of prizes. Nothing is reset at midnight, as a new day number names
 * another board.
 */
using System.Globalization;

namespace Dovra.Service;

/// <summary>The leagues of match points: one for each day and one for all time.</summary>
internal sealed class MatchLeague(Standings standings, Clock clock)
{
    private const int MostDaysBack = 36_500;

    /// <summary>The coins for every place up to the given one, in the rising order that the game relies on.</summary>
    private static readonly (int UpToPlace, int Coins)[] Prizes = [(1, 50), (3, 20), (10, 5)];

    private static readonly Board AllTime = new("points", BandWidth: 1);

    public void Award(Player player, int points)
    {
        // Without this, a player with no points yet would be written to the boards with 0.
        if (points == 0)
            return;
        foreach (var board in new[] { Daily(clock.Today), AllTime })
            standings.Set(board, player, standings.Value(board, player) + points);
    }

    /// <summary>
    /// Here i counts from 0, and the first band whose limit exceeds it applies: i = 0 earns 50, 1
    /// and 2 earn 20, 3 to 9 earn 5. First would throw at i = 10, so Top must give no more than ten
    /// rows.
    /// </summary>
    public IEnumerable<(long Player, int Rank, int Coins)> Winners(DateOnly day) =>
        standings
            .Top(Daily(day))
            .Select((winner, i) => (winner.Player, i + 1, Prizes.First(prize => prize.UpToPlace > i).Coins));

    public JsonObject Boards(Player player)
    {
        var today = clock.Today;
        var prizes = new JsonObject();
        foreach (var (upToPlace, coins) in Prizes)
            prizes[$"{upToPlace}"] = coins;

        var boards = new JsonObject
        {
            ["prizes"] = prizes,
            ["history"] = FinalTable(today.AddDays(-1)),
            ["today_new"] = Rows(Daily(today)),
            ["all_time_new"] = Rows(AllTime),
        }
            .With("position_today", Position(Daily(today), player))
            .With("position_all_time", Position(AllTime, player));
        return new() { ["boards"] = boards };
    }

    /// <summary>
    /// "day" counts back from today and starts at 1, yesterday, so the unfinished day is out of
    /// reach.
    /// </summary>
    public JsonObject History(Query query) =>
        new()
        {
            ["history"] = new JsonArray(FinalTable(clock.Today.AddDays(-(int)query.Number("day", 1, MostDaysBack)))),
        };

    private static Board Daily(DateOnly day) => new($"points/{day.DayNumber}", BandWidth: 1);

    private JsonObject FinalTable(DateOnly day) =>
        new() { ["date"] = day.ToString("d MMM yyyy", CultureInfo.InvariantCulture), ["rows"] = Rows(Daily(day)) };

    private JsonArray Rows(Board board) =>
        standings
            .Top(board)
            .ToJson(row =>
                new JsonObject
                {
                    ["user_id"] = row.Player.AsText(),
                    ["name"] = row.Name,
                    ["points"] = row.Value.AsText(),
                }.With("fbid", row.SocialId)
            );

    private JsonObject? Position(Board board, Player player) =>
        standings.Place(board, player) is var (rank, points)
            ? new() { ["rank"] = rank.AsText(), ["points"] = points.AsText() }
            : null;
}
