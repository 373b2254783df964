/*
 * Covers the screen after an online match: outcome, points, records, score reporting, and the ways
 * out through FINISH, PLAY AGAIN, REMATCH and LEAGUE. A test usually lets Ada play first, so that
 * the player's match joins hers and is settled as soon as the score is reported. Where the
 * service's answer itself matters, setmatchscore is scripted, delayed or refused before PlayMatch
 * is called.
 */
namespace Dovra.Tests.Online;

public sealed class ResultsTests : OnlineTest
{
    [Theory]
    [InlineData(700, "YOU WON", "+3", "league up")]
    [InlineData(500, "DRAW", "+1", "league up")]
    [InlineData(300, "YOU LOST", null, "league down")]
    public void A_settled_match_shows_its_outcome_and_points(int score, string outcome, string? points, string arrow)
    {
        // Top Dog's 900 stays above every score used here, so no record dialog gets in the way and
        // the TOP lines have a known holder.
        new Rival(Web.Service, "Top Dog").Duel(Ada, Layout, 900, 1);
        Ada.Play(Layout, 500);
        PlayMatch(score);
        See("TOP TODAY: Top D.: 900");

        Assert.Equal([$"{Player}|{score}", "Ada L.|500"], Rows<PlayerTile>());
        Assert.True(Sight.Shows(outcome) && Sight.Shows("TOP ALL-TIME: Top D.: 900"));
        // A loss shows no text starting with a plus, so SingleOrDefault gives null, as the third
        // case expects.
        Assert.Equal(points, Sight.Texts.SingleOrDefault(text => text.StartsWith('+')));
        Click("FINISH");
        AwaitStartScreen();
        Assert.Equal([arrow], arrows());

        Click("LEAGUE");
        // Opening the league counts as having seen the change of place, so the arrow goes away.
        Assert.Empty(arrows());

        static IEnumerable<string> arrows() =>
            Sight.Widgets.Select(widget => widget.Name).Where(name => name.StartsWith("league "));
    }

    [Theory]
    [InlineData("", "FINDING OPPONENT")]
    [InlineData(""" , "opponent": "Ada" """, "Ada|WAITING FOR OPPONENT")]
    [InlineData(""" , "opponent": "Ada", "opponent_score_time": 5 """, "Ada|PLAYING NOW")]
    public void An_unsettled_match_says_what_it_waits_for(string members, string opponentTile)
    {
        // The members grow case by case: no opponent, an opponent without a score, and one whose
        // score time shows that play has begun. The player's score is sent as text and must still
        // be read as a number.
        Answer("setmatchscore", $$""" "matchScoreResult": { "player_score": "40" {{members}} } """);
        PlayMatch(40);
        Find("FINISH");
        Assert.Equal([$"{Player}|40", opponentTile], Rows<PlayerTile>());
        // Outcome, rematch and top scores belong to settled matches only.
        Assert.False(Sight.Shows("REMATCH") || Sight.Shows("YOU ") || Sight.Shows("TOP "));
    }

    [Theory]
    [InlineData(true, """ "old_score": 0 """, "is the highest score of all time.")]
    [InlineData(
        true,
        """ "old_score": 7, "old_name": "<b>Ada" """,
        "just beat the all time high score of 7 held by <b>Ada"
    )]
    [InlineData(false, """ "name": "" """, "is the highest score today.")]
    [InlineData(false, """ "old_score": "7" """, "just beat today's high score of 7 held by you")]
    public void A_new_record_gets_one_dialog(bool isAllTime, string old, string text)
    {
        // In the all-time cases both boards report a new record, yet only the all-time text may
        // appear. An old score of 0 or none at all gives the "is the highest" wording, a missing
        // old name reads "you", and markup in a name is shown as plain text.
        Answer(
            "setmatchscore",
            $$"""
            "matchScoreResult": { "player_score": "40", "high_scores": {
                "today": { "score": 40, "new": true, {{old}} },
                "all_time": { "score": 40, "new": {{(isAllTime ? "true" : "false")}}, {{old}} } } }
            """
        );
        PlayMatch(40);
        See($"Congratulations your score 40 {text}");
        Click("CONTINUE");
        See("TOP TODAY: you: 40", seconds: 1);
    }

    [Fact]
    public void The_results_wait_for_a_slow_report_without_sending_it_again()
    {
        var release = Delay("setmatchscore");
        PlayMatch(0);
        // Five seconds without an answer must not trigger a second report, which the final count
        // of one confirms.
        Wait(5);
        Assert.True(Sight.Shows("SUBMITTING SCORE"));
        release();
        See("FINDING OPPONENT");
        Assert.Single(Sent("setmatchscore"));
    }

    [Fact]
    public void A_failed_report_is_retried_until_the_player_gives_up()
    {
        Refuse("setmatchscore");
        PlayMatch(0);
        // The refusal is still in force, so this retry fails too and the question returns, where
        // NO leads out.
        Click("YES");
        Click("NO");
        AwaitStartScreen();

        PlayMatch(0);
        See("Unable to submit score");
        // Lifts the refusal, so the next retry succeeds and the results appear as usual.
        Web.Intercept = null;
        Click("YES");
        See("FINDING OPPONENT");
    }

    [Fact]
    public void A_rematch_is_offered_and_played_at_once_and_a_refused_one_ends_on_the_start_screen()
    {
        Ada.Play(Layout, 500);
        PlayMatch(10);
        Click("REMATCH");
        this.AwaitPlay();
        Assert.Equal(Matches.currentMatch, Assert.Single(Ada.Offers).text("match_hash"));
        Assert.Contains(($"rematch:requested:{Layout}", null), Analytics.Designs);

        // Ada plays her side before the player quits, so the second results are settled and offer
        // REMATCH again.
        Ada.Accept(Matches.currentMatch);
        Ada.Score(Matches.currentMatch, 400);
        this.QuitGame();
        Refuse("rematch");
        Click("REMATCH");
        Click("OK");
        AwaitStartScreen();
    }

    [Fact]
    public void The_league_uses_up_the_rematch_until_the_next_results()
    {
        Ada.Play(Layout, 500);
        PlayMatch(10);
        // Merely visiting the league from the results gives up the rematch, even if the player
        // comes straight back.
        Click("LEAGUE");
        Click("close");
        See("For a rematch, choose FINISH");
        Assert.Null(Sight.Find("REMATCH"));

        Ada.Play(Layout, 500);
        Click("PLAY AGAIN");
        this.AwaitPlay();
        this.QuitGame();
        Find("REMATCH");
    }

    [Theory]
    [InlineData("FINISH", "STORY MODE")]
    [InlineData("PLAY AGAIN", "SKIP")]
    [InlineData("REMATCH", "SKIP")]
    public void Every_way_out_goes_on_after_its_advert(string exit, string next)
    {
        // Pushed before the relaunch so that the setting is in force after login. With a frequency
        // of 1, the first way out already brings an advert.
        Push(""" "ad_settings": { "interstitial_frequency": 1 } """);
        Launch().AwaitLogin();
        Ada.Play(Layout, 500);
        PlayMatch(10);
        Click(exit);
        See("PLACEHOLDER ADVERT");
        // One coin of 50 went on the match just played. The next match must not be charged while
        // the advert is still up.
        Assert.Equal(49, Account.getCoins());
        Click("CLOSE");
        Find(next);
    }

    [Fact]
    public void Coins_that_run_out_behind_the_fader_are_offered_in_plain_sight()
    {
        Ada.Play(Layout, 500);
        PlayMatch(10);
        Click("REMATCH");
        // The coins vanish after REMATCH was clicked but before the match starts, so the offer has
        // to come up in front of the fader. Declining it leads back to the results, where PLAY
        // AGAIN can still be clicked.
        this.SpendDownTo(0);
        Click("NO THANKS");

        Click("PLAY AGAIN");
        Click("NO THANKS");
        AwaitStartScreen();
        Assert.Empty(Sent("rematch"));
    }

    [Theory]
    [InlineData(40, 2)]
    [InlineData(35, 0)]
    [InlineData(50, 1)]
    public void Points_without_a_picture_of_their_own_take_the_nearest(int points, int expected)
    {
        // The list is deliberately unsorted. For 40 the nearest is 45, 5 away, at index 2; 35 is
        // 10 away from both 25 and 45, and the tie goes to 25 at index 0; 50 matches exactly.
        var results = Get<MatchResultController>();
        results.awardPointTextures =
        [
            new(25, Assets.Image("art/star")),
            new(50, Assets.Image("art/trophy")),
            new(45, Assets.Image("art/coin")),
        ];
        Assert.Same(results.awardPointTextures[expected].texture, results.getPointsTexture(points));
    }
}
