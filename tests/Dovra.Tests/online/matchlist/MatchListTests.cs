/*
 * Checks the list of past matches and open offers: how rows are worded and ordered, how further
 * pages load, and what the buttons on a row do. Some tests script the getmatches answer to reach
 * odd data, others let rivals play on the simulated service and then open the list. Offers and
 * results must be in place before MATCHES is clicked, since the list is requested on opening.
 */
namespace Dovra.Tests.Online;

public sealed class MatchListTests : OnlineTest
{
    [Fact]
    public void Rows_read_from_the_players_side_newest_first_and_bad_ones_are_skipped()
    {
        // Times are taken from the test clock so that the ages on the rows come out exact.
        var now = new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();
        // Participant says which score is the player's: as participant 2 in "cloud", 9 to 5 reads
        // 5 : 9, a loss. A score_2_time without a score_2 means the opponent is playing now, and
        // an aborted match counts as won. The object holding only a layout and the bare 7 are
        // skipped.
        Answer(
            "getmatches",
            $$"""
            "matches": [
                { "participant": 1, "layout": "bug", "score_1": null, "score_1_time": null },
                { "participant": 2, "layout": "cloud", "opponent": "Ada Lovelace", "score_1": 9, "score_2": 5, "score_2_time": {{now
                - 7200}} },
                { "layout": "broken" }, 7,
                { "participant": 1, "layout": "dollar", "opponent": "Hugo", "score_1": 6, "score_2": 0, "score_1_time": {{now - 10800}}, "status": "aborted" },
                { "participant": 1, "layout": "flower", "opponent": "Jun", "score_1": 3, "score_1_time": {{now
                - 120}}, "score_2_time": 1 },
                { "participant": 1, "layout": "spider", "opponent": "Jun", "score_1": 4, "score_2": 4, "score_1_time": {{now}}, "rematched": true }
            ],
            "challenges": [{ "match_hash": "a", "layout": "turtle", "opponent": "Old", "created_at": {{now
                - 60}} }, { "opponent": "broken" }],
            "rematches": [{ "match_hash": "b", "layout": "dollar", "opponent": "New", "created_at": {{now}} }]
            """
        );
        Click("MATCHES");
        See("YOUR MATCHES");
        // Challenges and rematches arrive in separate arrays but are shown as one list sorted by
        // creation time.
        Assert.Equal(
            ["New|dollar|just now|Rematch|DECLINE|ACCEPT", "Old|turtle|1 minute ago|Challenge|DECLINE|ACCEPT"],
            Rows<OfferRow>()
        );
        // The match without any time is shown as unknown and goes last.
        Assert.Equal(
            [
                "Jun|spider|just now|DRAW|4|:|4|REMATCH",
                "Jun|flower|2 minutes ago|PENDING|3|:|playing now|REMATCH",
                "Ada L.|cloud|2 hours ago|YOU LOST|5|:|9|REMATCH",
                "Hugo|dollar|3 hours ago|YOU WON|6|:|0|declined|REMATCH",
                "finding|bug|(unknown)|PENDING|0|:|?|AGAIN",
            ],
            Rows<MatchListItem>()
        );
        // Both rows carry the word REMATCH, so the text cannot tell them apart. The "spider" match
        // is already rematched and must have no control, while "flower" has one.
        Find("REMATCH");
        Assert.Equal(
            [false, true],
            Shown<MatchListItem>().Take(2).Select(row => Sight.Controls.Any(control => control.Parent == row))
        );
    }

    [Fact]
    public void Further_pages_come_by_pulling_or_by_button_and_survive_a_turn()
    {
        // With 41 matches, the first list and page 1 together make 40 rows, and page 2 brings the
        // last one.
        for (var i = 0; i < 41; i++)
            Me.Join(Layout);
        Click("MATCHES");
        Find("AGAIN");

        // Letting go at once must not load anything; the pull has to be held.
        PullPastTheEnd(seconds: 0);
        Assert.Empty(Sent("getmatchespage"));
        PullPastTheEnd(seconds: 1);
        // Turning the window must keep the rows already loaded from the further page.
        Resize(720, 1280);
        Wait(1);
        Assert.Equal(40, Shown<MatchListItem>().Count);

        Scroll(Screen.Size / 2, -100);
        Click("MORE");
        // Everything is loaded by now, so this pull must not request a page 3.
        PullPastTheEnd(seconds: 1);
        Assert.Equal(41, Shown<MatchListItem>().Count);
        Assert.Equal(["1", "2"], Sent("getmatchespage").Select(request => Parameter(request, "page")));
    }

    [Fact]
    public void Offers_are_declined_and_accepted_from_the_list()
    {
        var played = Me.Duel(Ada, Layout, 2, 1);
        Ada.Challenge(Me.Id, "turtle");
        Click("MATCHES");
        Click("DECLINE");
        Assert.False(Sight.Shows("WAITING FOR YOU"));
        Assert.Empty(Me.Offers);
        Press(Key.Escape);

        var rematch = Ada.Rematch(played);
        Click("MATCHES");
        Click("ACCEPT");
        this.AwaitPlay();
        Assert.Equal((rematch, Layout), (Matches.currentMatch, Game.getCurrentLayout()!.getBoardName()));
        Assert.False(Sight.Shows("YOUR MATCHES"));
    }

    [Fact]
    public void A_declined_rematch_puts_the_rematch_button_back_and_a_new_request_goes_through()
    {
        var played = Me.Duel(Ada, Layout, 2, 1);
        var declined = Ada.Rematch(played);
        Click("MATCHES");
        Find("DECLINE");
        // While Ada's rematch offer is open, the finished match has no rematch button of its own,
        // which avoids two ways to the same thing.
        Assert.Null(Sight.Find("REMATCH"));

        Click("DECLINE");
        Click("REMATCH");
        this.AwaitPlay();
        // The new request must create a match of its own instead of reusing the declined one.
        Assert.NotEqual(declined, Matches.currentMatch);
        Assert.Equal(Matches.currentMatch, Assert.Single(Ada.Offers).text("match_hash"));
    }

    [Fact]
    public void A_declined_offer_shows_to_its_sender_as_won_whatever_the_score()
    {
        var offer = Me.Rematch(Me.Duel(Ada, Layout, 2, 1));
        // With a score of 0 against nothing, the numbers alone would read as a draw; the decline
        // decides the outcome.
        Me.Score(offer, 0);
        Ada.Decline(offer);
        Click("MATCHES");
        See("YOUR MATCHES");
        Assert.Equal($"Ada L.|{Layout}|just now|YOU WON|0|:|0|declined|REMATCH", Rows<MatchListItem>()[0]);
    }

    [Fact]
    public void A_row_without_an_opponent_starts_a_new_search_on_its_layout()
    {
        // Nobody has joined this match, so its row offers AGAIN, which must search on "bug" and
        // not on some default layout.
        Me.Play("bug", 5);
        Click("MATCHES");
        See("your board waits");
        Click("AGAIN");
        this.AwaitPlay();
        Assert.Equal("bug", Parameter(Assert.Single(Sent("joinmatch")), "layout"));
    }

    [Fact]
    public void A_missing_list_is_reported_and_can_be_closed()
    {
        Refuse("getmatches");
        Click("MATCHES");
        See("Oops something went wrong.");
        Click("OK");
        Click("close");
        AwaitStartScreen();
    }

    /// <summary>
    /// Scrolls to the end, waits for the movement to settle, then drags 20 further and holds for
    /// the given time before letting go. The hold is what counts: 0 seconds loads nothing, 1 second
    /// loads a page. The last wait gives the answer time to arrive.
    /// </summary>
    private void PullPastTheEnd(float seconds)
    {
        var middle = Screen.Size / 2;
        Scroll(middle, -100);
        Wait(1.5f);
        Send(new InputEvent.PointerDown(middle));
        MoveTo(middle - new Vector2(0, 20));
        Wait(seconds);
        Send(new InputEvent.PointerUp(middle - new Vector2(0, 20)));
        Wait(1);
    }
}
