/*
 * Checks the two kinds of league: points for won matches, with daily prizes, and best scores per
 * layout over a day, a week, a month and all time. Points come from matches played with Play.
 * Scores come from those matches or from signed requests built by SetScore, and Boards reads them
 * back. The clock starts at noon, and tests advance it, with or without stopping the service, to
 * cross the ends of periods.
 */
using static Dovra.Service.Tests.Device;

namespace Dovra.Service.Tests;

public sealed class LeagueTests : ServiceTest
{
    [Fact]
    public void A_day_is_paid_by_place_and_announced_once_though_the_service_slept_through_midnight()
    {
        var loser = Guest("Loser");
        var winners = Enumerable.Range(1, 11).Select(place => Guest($"Place{place}")).ToList();
        // The winners all get 3 points, so their rank rests on who got them first: Place1 leads
        // and Place11 just misses the ten rows.
        winners.ForEach(winner => Play(loser, 0, winner, 100));
        var today = winners[10].Ok("getmatchleaderboards")["boards"]!;
        today.Has("""{"prizes":{"1":50,"3":20,"10":5},"position_today":{"rank":"11","points":"3"}}""");
        Assert.Equal(winners.Take(10).Select(winner => winner.Id), today["today_new"].Column("user_id"));

        // With the service stopped before the clock moves, nothing runs at midnight, and the day
        // has to be settled after the next start.
        Stop();
        Time.Advance(TimeSpan.FromDays(3));
        var logins = winners.ConvertAll(winner => winner.LogInById(winner.Id, Pin));
        // A match costs 1 of 50 coins, hence 49. Rank 1 gets 50 and another 10 for the top score,
        // ranks 2 and 3 get 20, ranks 4 to 10 get 5, and rank 11 nothing.
        Assert.Equal([60, 20, 20, 5, 5, 5, 5, 5, 5, 5, 0], logins.Select(login => (int)login["coins"]! - 49));
        logins[0]["top_score_prizes"].Is("""[{"layout_name":"turtle","score":100,"coins":10}]""");
        logins[2].Has("""{"prizes":[{"rank":3,"coins":20}],"top_score_prizes":null}""");

        Stop();
        var later = winners[0].Ok("getmatchleaderboards");
        later.Has("""{"coins":109,"prizes":null,"top_score_prizes":null}""");
        later["boards"].Has("""{"today_new":[],"position_today":null,"history":{"date":"17 Jan 2025","rows":[]}}""");
        later["boards"]!["all_time_new"]![0].Has("""{"name":"Place1","points":"3"}""");
        // Three days back is the day of the matches; the history in the board above is
        // yesterday's, which is empty.
        winners[0].Ok("getleaderboardhistory&day=3")["history"]![0]!["rows"].Is(today["today_new"]!.ToJsonString());
    }

    [Fact]
    public void Score_leagues_take_match_scores_and_submitted_ones_and_roll_over_by_period()
    {
        var (ann, bob) = (Guest("Ann"), Member("Bob", "secret"));
        Play(ann, 100, bob, 200);
        SetScore("Ann", 300).Succeeds();
        // A lower score after 300 is accepted but must not replace it.
        SetScore("Ann", 150).Succeeds();
        const string table = """[{"name":"Ann","score":"300"},{"name":"Bob","score":"200"}]""";

        var boards = Boards("Bob", pin: "");
        boards["daily"]!["top"].Is($$$"""{"turtle":{"position":"2","score":"200","top":{{{table}}}}}""");
        // Hours left from noon: 12 to midnight, four more days to the end of the week, sixteen
        // more to the end of the month, and 0 for the board that doesn't end.
        Assert.Equal(
            [12, 4 * 24 + 12, 16 * 24 + 12, 0],
            new[] { "daily", "weekly", "monthly", "all_time" }.Select(period => (int)boards[period]!["ends_in"]! / 3600)
        );

        string[] PeriodsAfter(int days)
        {
            Time.Advance(TimeSpan.FromDays(days));
            return [.. Boards("Ann").AsObject().Where(p => p.Value!["top"]!["turtle"] is not null).Select(p => p.Key)];
        }
        // The steps add up to 1, 5 and 17 days. Each crosses the end of the next longer period,
        // whose scores move to its history, while the shorter period's history drops out.
        Assert.Equal(["daily_history", "weekly", "monthly", "all_time"], PeriodsAfter(1));
        Assert.Equal(["weekly_history", "monthly", "all_time"], PeriodsAfter(4));
        Assert.Equal(["monthly_history", "all_time"], PeriodsAfter(12));
    }

    [Fact]
    public void The_pin_tells_namesakes_apart_and_guessing_it_is_throttled()
    {
        Guest("Twin", "11111");
        var second = Guest("Twin", "22222");
        SetScore("Twin", 500, "22222").Succeeds();
        Assert.Equal("1", Boards("Twin", "22222").Text("daily", "top", "turtle", "position"));
        Assert.Null(Boards("Twin", "11111").Text("daily", "top", "turtle", "position"));

        for (var i = 0; i < 4; i++)
            SetScore("Twin", 900, "00000").IsRefused("PIN");
        // Even the right PIN is refused now, and by another route than the wrong ones took.
        second.LogInById(second.Id, "22222").IsRefused("Too many");
        Assert.Equal("500", Assert.Single(Boards("Nobody")["daily"]!["top"]!["turtle"]!["top"].Column("score")));
    }

    [Fact]
    public void Every_rank_agrees_with_sorting_the_scores()
    {
        var random = new Random(5);
        var best = Enumerable.Range(0, 30).ToDictionary(i => $"Player{i}", _ => (Score: 0, At: 0));
        var names = best.Keys.ToArray();
        Array.ForEach(names, name => Guest(name));
        for (var at = 0; at < 90; at++)
        {
            // Next leaves out 20, so there are 19 possible scores for 30 players and ties are
            // certain.
            var (name, score) = (names[at % names.Length], 128 * random.Next(1, 20));
            SetScore(name, score).Succeeds();
            // Strictly greater: repeating one's best keeps the earlier place in a tie.
            if (score > best[name].Score)
                best[name] = (score, at);
        }

        var sorted = names.OrderByDescending(name => best[name].Score).ThenBy(name => best[name].At);
        Assert.Equal(
            Enumerable.Range(1, names.Length).Select(rank => $"{rank}"),
            sorted.Select(name => Boards(name).Text("all_time", "top", "turtle", "position"))
        );
    }

    /// <summary>
    /// The hash covers name and score together, so both must be the same in the query. Names go in
    /// unescaped and must be plain.
    /// </summary>
    private JsonNode SetScore(string name, int score, string pin = Pin) =>
        Get(
            $"/score/score.php?op=setscore&hash={Sign(name + score, pin)}&layout=turtle&score={score}&name={name}&pass={pin}"
        );

    private JsonNode Boards(string name, string pin = Pin) =>
        Get($"/score/score.php?op=getboards&hash={Sign(name, pin)}&name={name}&pass={pin}").Succeeds()["boards"]!;
}
