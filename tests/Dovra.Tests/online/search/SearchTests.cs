/*
 * Follows a search for an opponent from the tapped card through the request and the reveal to the
 * dealt board. Between tap and request lies a short time in which the player can still back out;
 * after it, Escape has no effect. The timings are measured on the test clock, and the match hash
 * the service returns decides the deal.
 */
namespace Dovra.Tests.Online;

public sealed class SearchTests : OnlineTest
{
    [Fact]
    public void A_quick_match_reveals_the_waiting_opponent_and_deals_from_the_match_hash()
    {
        var match = Ada.Play(Layout, 500);
        this.TapCard("any match");
        // Waits for the request itself, because both the end of backing out and the timing below
        // are measured from it.
        Until(() => Sent("anymatch").Count == 1);
        var requestedAt = Clock.Time;

        // Too late to back out, and turning the window does not disturb the search.
        Press(Key.Escape);
        Resize(720, 1280);
        See("Ada L.");
        Assert.InRange(Clock.Time - requestedAt, 2, 4.2f);
        Assert.False(Sight.Shows("Finding an opponent"));

        // Whatever draws on the shared source during the fade must not change the deal.
        var revealedAt = Clock.Time;
        Until(() => Game.isGameInProgress);
        Assert.Equal(4, Clock.Time - revealedAt, 0.1f);
        SkillzHelper.getRandom();
        this.AwaitPlay();
        // Kept now, since building the board again below replaces the current deal.
        var dealt = PlayMoves.Deal;

        // Repeats the deal by hand from the match hash plus "new match". Equality shows that the
        // seed alone fixes the board, in spite of the extra draw during the fade.
        SkillzHelper.seedRandom(match + "new match");
        Game.buildBoard(Game.getCurrentLayout(), solvable: true, clickable: true, showSelectable: true, rootNode: null);
        Assert.Equal(PlayMoves.Deal, dealt);
        Assert.Equal((Layout, 49), (Game.getCurrentLayout()!.getBoardName(), Account.getCoins()));
        Assert.Contains(("totals:quickmatch", null), Analytics.Designs);
    }

    [Fact]
    public void A_match_on_a_layout_pushed_since_the_login_brings_that_layout_along()
    {
        // The layout is added after the login, so the client can know it only from the match
        // answer. Its 16 tiles are what the last assertion counts.
        Web.Configure("""{ "layouts": { "raft": { "layout": "raft#1111|1111|1111|1111", "deck": "16" } } }""");
        new Rival(Web.Service, "Jun").Play("raft", 5);
        Game.beginAnySocialGameRequested();
        this.AwaitPlay();
        Assert.Equal(16, Game.remainingTiles);
    }

    [Fact]
    public void Backing_out_early_sends_nothing_and_the_next_search_starts_afresh()
    {
        this.TapCard(Layout);
        See("Finding an opponent");
        // Two seconds is still early enough to back out. The five seconds after leaving would
        // reveal a request that was merely postponed.
        Wait(2);
        Press(Key.Escape);
        AwaitStartScreen();
        Wait(5);
        Assert.Empty(Sent("joinmatch"));

        this.TapCard(Layout);
        See("You play first");
        Assert.True(Sight.Shows("Finding an opponent"));
        this.AwaitPlay();
        Assert.Equal(Layout, Parameter(Assert.Single(Sent("joinmatch")), "layout"));
    }

    /// <summary>
    /// The three answers lack a match, a match hash and a layout respectively; all must end in the
    /// same message.
    /// </summary>
    [Theory]
    [InlineData(""" "reason": "Not today." """)]
    [InlineData(""" "match": { "layout": "turtle" } """)]
    [InlineData(""" "match": { "match_hash": "abc" } """)]
    public void An_answer_without_a_playable_match_leads_back_to_the_start(string members)
    {
        Answer("anymatch", members);
        Game.beginAnySocialGameRequested();
        See("Whoops, seems something went wrong there!");
        Click("OK");
        AwaitStartScreen();
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_player_who_was_out_of_coins_needs_two_to_start(int coinsWon, bool starts)
    {
        var failed = false;
        this.SpendDownTo(0);
        Matches.beginSocialGameRequested(Layout, () => failed = true);
        See("OUT OF COINS");
        // The coins arrive while the offer is open. Closing it with NO THANKS checks the balance
        // again, so 2 coins start the search anyway, while 1 is too few and runs the failure
        // callback.
        Push($""" "coins": {coinsWon} """);
        Click("NO THANKS");
        Wait(2);
        Assert.Equal((starts, !starts), (Sight.Shows("Finding an opponent"), failed));
    }
}
