/*
 * Brings games to an end by a win, by time running out, by a declined shuffle and by quitting,
 * then checks what remains. The base class's helpers click and play as a player would, while
 * scores, reported events and preferences show the result. The recurring rule is that an ended
 * game is settled once, so later clicks must not change or repeat it.
 */
namespace Dovra.Tests.Game;

public sealed class EndingTests : PlayTest
{
    [Fact]
    public void A_win_is_scored_once_whatever_the_player_does_after_it()
    {
        this.StartGame("hatchling", rules: [("seconds", "100"), ("time bonus", "2")]);
        Wait(10);
        // Hatchling has 76 tiles, so 38 pairs clear it.
        this.PlayPairs(38);
        var score = Game.scoreKeeper;
        var total = score.getTotalScore();
        // The cast cuts the whole product: 10.4 seconds used would give 2 * 89.6 = 179.2, hence
        // 179.
        Assert.Equal((int)(2 * (100 - score.getTimeUsed())), score.getTimeBonus());
        Assert.Equal(score.getNormalPoints() + score.getComboBonus() + score.getTimeBonus() + 500 + 50 + 100, total);

        Click("UNDO");
        this.QuitGame();

        Assert.Equal((true, total), (Game.gameWon, score.getTotalScore()));
        Assert.Single(Reported("ResultSolved"));
        Assert.Empty(Reported("ResultNotSolved"));
        Assert.Equal(
            (1, 0),
            (
                PelmoPreferences.GetInt("gamesCompleted_hatchling"),
                PelmoPreferences.GetInt("gamesNotCompleted_hatchling")
            )
        );
    }

    [Fact]
    public void A_game_that_runs_out_of_time_can_replay_its_solution_to_the_end()
    {
        this.StartGame("hatchling", rules: ("seconds", "3"));
        this.PlayPairs(2);
        See("GAME OVER");
        Assert.Equal([3], Reported("GameLostTimeUsed"));

        Click("SOLUTION");
        Wait(3);
        Assert.False(Sight.Shows("UNDO"));
        // Called directly because the button is hidden; it must cost nothing, so the count checked
        // below is still 2.
        Game.undo();
        Assert.InRange(
            Game.board.tilesByEntry.Count(tile => Game.objectOf(tile).Node.Parent!.Name == "hatchling"),
            72,
            76
        );
        See("FINAL SCORE", seconds: 40);

        // The two played pairs took 4 of 76 tiles, which leaves 72.
        Assert.Equal([72], Reported("SolutionShown"));
        Assert.Equal(2, Game.undos.remaining);
        Assert.False(Sight.Shows("SOLUTION") || Sight.Shows("STOP"));
    }

    [Fact]
    public void Declining_the_shuffle_loses_with_the_time_as_it_stood_and_a_replay_can_be_stopped()
    {
        this.PlayIntoDeadEnd();
        // Read while the offer is open; the exact match below fails if the clock moves before NO
        // is handled.
        var used = 900 - Game.getTimeRemaining();
        Click("NO");
        Assert.Equal(used, Assert.Single(Reported("GameLostTimeUsed")));

        Click("SOLUTION");
        Click("STOP");
        Click("CONTINUE");
        Find("STORY MODE");
        Assert.Single(Reported("ResultNotSolved"));
    }

    [Fact]
    public void A_game_given_up_while_paused_leaves_nothing_to_the_next()
    {
        // Tiles 0 and 1 are free and match; the last place holds a stack of two, so taking the
        // free bottom pair leaves no move.
        var deadEnd = new Dynamic("dead end#1101^0001", new Deck("Coin1,Coin1,Coin1,Coin1"));
        PelmoPreferences.SetInt("showAnimatedInstructions", 0);
        StartFirstLevel("garden");
        Game.beginStoryModeGame(deadEnd, showProverbs: false, "01_garden");
        Until(() => Game.getCurrentLayout() == deadEnd);
        this.AwaitPlay();
        foreach (var tile in Game.board.freeTiles.Where(tile => tile.place.layer == 0).ToList())
            this.ClickTile(tile);
        Assert.False(Game.inputAllowed);
        this.QuitGame();
        Until(() => Game.storyModeRoot.IsActive);
        // Gives an offer still pending from the abandoned game time to appear.
        Wait(5);
        Assert.False(Sight.Shows("Shuffle for"));

        this.StartGame();
        Wait(5.5f);
        // 900 - 5.5 leaves 894.5 seconds, shown as 14:54.
        Assert.Contains("14:54", Sight.Texts);
    }
}
