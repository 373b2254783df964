/*
 * Checks the score league, whose tables are kept per layout and per period. Rivals fill the boards
 * on the simulated service before SCORES is clicked, or getboards is scripted to return unusable
 * data. The panel can also be opened by submitScore, which takes a callback for when it is closed.
 */
namespace Dovra.Tests.Online;

public sealed class ScoreLeagueTests : OnlineTest
{
    private static List<string> Table => Rows<LeaderboardEntry>();

    [Fact]
    public void Tables_are_paged_by_layout_and_period()
    {
        Ada.Play("bug", 70);
        // Puts Ada's score on yesterday's board, so that it turns up in the history but not in the
        // current daily tables.
        Machine.Clock.Advance(TimeSpan.FromDays(1));
        var jun = new Rival(Web.Service, "Jun");
        jun.Duel(Me, "turtle", 900, 800);
        jun.Play(Layout, 50);

        Click("SCORES");
        See("turtle");
        // The player is "you" inside the table but appears by name in the extra last row. On a
        // layout without a score of theirs, that row is a hint instead.
        Assert.Equal(["Jun|900", "you|800", "3|(empty)|0", $"{Player}|800"], [.. Table[..3], Table[^1]]);
        Click("next layout");
        Assert.Equal(["Jun|50", "Your best score in a match earns you a place."], [Table[0], Table[^1]]);
        Assert.Null(Sight.Find("next layout"));

        Click("ALL TIME");
        See("(never)");
        Click("history");
        See("daily league (history)");
        See("(ended)", seconds: 2);
        Assert.Equal("Ada Lovelace|70", Table[0]);
        Click("current");
        Assert.Contains("daily league", Sight.Texts);
        Press(Key.Escape);
        AwaitStartScreen();
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("")]
    [InlineData("""{ "success": true, "boards": { "daily": { "top": { "bug": { "top": 3 } } }, "weekly": 1 } }""")]
    [InlineData(null)]
    public void The_panel_finishes_loading_whatever_comes_back(string? body)
    {
        Script("getboards", body ?? "");
        Web.IsDown = body is null;
        Click("SCORES");
        See("(empty)");
        Assert.False(Get<LeaderboardManager>().leaderboardUi.spinner.IsActive);
        // An answer of any shape is final: one request and no logged error. Without a connection
        // there are four requests and then one error.
        Assert.Equal(body is null ? (4, 1) : (1, 0), (Sent("getboards").Count, Analytics.Errors.Count));
    }

    [Fact]
    public void A_guests_submitted_score_is_shown_on_its_layout_and_failures_are_tried_thrice()
    {
        Ada.Play("turtle", 70);
        this.LogOut();
        this.PlayAsGuest();
        var (league, closed) = (Get<LeaderboardManager>(), 0);
        Click("SCORES");
        // The panel is already open on another layout and must switch to the submitted one. The
        // callback stays uncalled while the panel is up.
        league.submitScore("four hills", 1234, () => closed++);
        See("four hills");
        Assert.Equal(("you|1234", 0), (Table[0], closed));

        Web.IsDown = true;
        league.submitScore("turtle", 5, () => closed++);
        See("70");
        Click("back");
        // Four requests are the one that succeeded plus three failed tries. Closing once runs just
        // one of the two callbacks.
        Assert.Equal((4, 1), (Sent("setscore").Count, closed));
    }
}
