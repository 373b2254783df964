/*
 * Checks the match league's tables for today, earlier days and all time, as read from the rows on
 * screen. Results come either from duels played on the simulated service or from a scripted
 * answer, and the test clock is advanced to spread them over days. Paging back may send a history
 * request, so the tests also look at which days are requested and what becomes of late or refused
 * answers.
 */
namespace Dovra.Tests.Online;

public sealed class MatchLeagueTests : OnlineTest
{
    private static List<string> Table => Rows<MatchLeaderboardItem>();

    [Fact]
    public void Today_earlier_days_and_all_time_each_have_their_table()
    {
        // Ada's win falls two days back and the player's draw falls today. A win earns 3 points
        // and a draw 1, as the tables below show.
        Ada.Duel(new(Web.Service, "Jun"), Layout, 2, 1);
        Machine.Clock.Advance(TimeSpan.FromDays(2));
        Me.Duel(new(Web.Service, "Hugo"), Layout, 1, 1);

        // The first three places show a medal in place of their number.
        Click("LEAGUE");
        See("LEAGUE - TODAY");
        // Places nobody holds are filled with dashes and still show their prize.
        Assert.Equal([$"{Player}|1|50", "Hugo|1|20", "3|-|-|20", "4|-|-|5"], Table.Take(4));
        Assert.Equal(10, Table.Count);
        Assert.Null(Sight.Find("later day"));

        Click("earlier day");
        Assert.Equal("1|-|-|50", Table[0]);
        Click("earlier day");
        See($"Results: {Clock.UtcNow.AddDays(-2):d MMM yyyy}");
        Assert.Equal("Ada L.|3|50", Table[0]);
        // Two steps back cost one request, for day 2; yesterday's table needed none.
        Assert.Equal("2", Parameter(Assert.Single(Sent("getleaderboardhistory")), "day"));

        Refuse("getleaderboardhistory");
        Click("earlier day");
        See("No results");
        Assert.Null(Sight.Find("earlier day"));
        Click("later day");
        // Requests are still refused here, so this day must come from what was loaded before.
        Assert.Equal("Ada L.|3|50", Table[0]);

        Click("ALL TIME");
        // Closing the league must not forget the chosen tab.
        Press(Key.Escape);
        Click("LEAGUE");
        See("LEAGUE - ALL TIME");
        Assert.Equal(["Ada L.", Player, "Hugo"], Table.Take(3).Select(row => row.Split('|')[0]));
    }

    [Fact]
    public void A_day_that_arrives_after_the_league_was_opened_anew_is_dropped()
    {
        Click("LEAGUE");
        Click("earlier day");
        Click("earlier day");
        // Only the third step back is held up. If its late answer were accepted after reopening,
        // the two steps below would not end on day 2.
        var release = Delay("getleaderboardhistory");
        Click("earlier day");
        Press(Key.Escape);
        Click("LEAGUE");
        See("LEAGUE - TODAY");
        release();

        Click("earlier day");
        Click("earlier day");
        See($"Results: {Clock.UtcNow.AddDays(-2):d MMM yyyy}");
    }

    [Fact]
    public void A_long_table_is_cut_to_ten_with_the_player_under_it()
    {
        var rows = Enumerable
            .Range(1, 12)
            .Select(i => $$"""{ "user_id": {{100 + i}}, "name": "P{{i}}", "points": "{{99 - i}}" }""");
        // The nameless-ID entry "broken" is skipped and P11 and P12 are cut. P10 has 99 - 10 = 89
        // points and the prize of place 10, while the player at rank 25 gets an extra row with
        // prize 0. Without all-time data there is no such tab.
        Answer(
            "getmatchleaderboards",
            $$"""
            "boards": { "prizes": { "1": 500, "10": 50 }, "position_today": { "rank": "25", "points": "4" },
                "today_new": [{ "name": "broken" }, {{string.Join(',', rows)}}] }
            """
        );
        Click("LEAGUE");
        See("LEAGUE - TODAY");
        Assert.Equal(["P1|98|500", "10|P10|89|50", $"25|{Player}|4|0"], [Table[0], .. Table[9..]]);
        Assert.False(Sight.Shows("ALL TIME"));
    }

    [Fact]
    public void A_missing_league_shows_an_empty_table_and_an_error()
    {
        Refuse("getmatchleaderboards");
        Click("LEAGUE");
        See("Oops something went wrong.");
        Assert.Equal(Enumerable.Range(1, 10).Select(place => $"{place}|-|-|0"), Table);
    }
}
