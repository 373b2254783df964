namespace Dovra.Service;

/// <summary>Pays each finished day's prizes once, at the first request after it: nothing has to run at midnight.</summary>
internal sealed class DailyPrizes(
    Database db,
    Clock clock,
    MatchLeague matchLeague,
    ScoreLeagues scoreLeagues,
    Rewards rewards
)
{
    private const int TopScoreCoins = 10;

    public void NotePlayToday() =>
        db.Execute("INSERT OR IGNORE INTO league_days (day) VALUES (?1)", clock.Today.DayNumber);

    public void PayFinishedDays()
    {
        var unpaid = db.Rows(
            "SELECT day FROM league_days WHERE paid = 0 AND day < ?1 ORDER BY day",
            row => DateOnly.FromDayNumber(row.GetInt32(0)),
            clock.Today.DayNumber
        );
        unpaid.ForEach(Pay);
    }

    private void Pay(DateOnly day)
    {
        foreach (var (player, rank, coins) in matchLeague.Winners(day))
            rewards.Grant(player, coins, "prizes", new() { ["rank"] = rank });

        foreach (var (layout, leader) in scoreLeagues.Leaders(day))
        {
            // The game would cut the name at an underscore.
            var entry = new JsonObject { ["layout_name"] = layout.Replace('_', ' '), ["score"] = leader.Value };
            rewards.Grant(leader.Player, TopScoreCoins, "top_score_prizes", entry);
        }
        db.Execute("UPDATE league_days SET paid = 1 WHERE day = ?1", day.DayNumber);
    }
}
