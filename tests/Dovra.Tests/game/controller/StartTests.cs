/*
 * Covers what happens between asking for a game and playing it: the rules derived from the board,
 * payment, instructions, the seeded deal and the way out. Tournament games start from the base
 * class's helper or a dictionary of rules, story games by clicking a level. Both end in the same
 * game object, whose clock, board and input flag are then read.
 */
namespace Dovra.Tests.Game;

public sealed class StartTests : PlayTest
{
    [Theory]
    [InlineData(8, 1, 100, 100)]
    [InlineData(76, 3, 300, 300)]
    [InlineData(100, 3, 500, 400)]
    [InlineData(144, 4, 900, 500)]
    [InlineData(204, 5, 1700, 700)]
    public void The_rules_grow_with_the_board(int tiles, int allowance, int seconds, int completeBonus)
    {
        // The text before the hash becomes the name, and each 1 is a tile; the deck must have the
        // same size.
        var rules = GameManager.generateGameRules(new Dynamic($"row#{new string('1', tiles)}", Deck.ofSize(tiles)!));
        Assert.Equal(new("row", seconds, allowance, allowance, completeBonus, 10, 10, 1, 0), rules);
    }

    [Fact]
    public void A_story_game_costs_a_coin_draws_on_the_inventory_and_outlives_its_bonus_clock()
    {
        PelmoSecurePreferences.SetInt("remaining_hints", 9);
        StartFirstLevel("garden");
        // A new player's 50 coins drop to 49.
        Assert.Equal((49, 1), (Coins, Game.getDovraGamesPlayedCount()));
        Assert.Single(Reported("singleplayer:01_garden:started"));
        See("BONUS");

        Click("HINT");
        // Longer frames let the 101 seconds pass in about 404 steps.
        FrameTime = TimeSpan.FromSeconds(0.25);
        Wait(101);
        this.ClearBoard();

        // The game is still won after the bonus clock has run down to nothing.
        Assert.Equal((true, 0), (Game.gameWon, Game.scoreKeeper.getTimeBonus()));
        Assert.Equal(8, PelmoSecurePreferences.GetInt("remaining_hints"));
        Assert.Equal([1], Reported("HintsUsed"));
        Assert.False(Sight.Shows("STATS"));
        Assert.Empty(StatisticsDialog.getKnownLayouts());
    }

    [Fact]
    public void A_story_game_does_not_start_without_payment()
    {
        this.SpendDownTo(0);
        ClickFirstLevel("garden");
        See("OUT OF COINS");
        Click("NO THANKS");
        // Leaves time for a game that started by mistake to show up.
        Wait(2);
        Assert.Equal((true, 0), (Game.storyModeRoot.IsActive, Game.getDovraGamesPlayedCount()));
    }

    [Fact]
    public void The_clock_waits_for_the_instructions_which_loop_until_they_are_switched_off()
    {
        Game.beginSkillzGame(new Dictionary<string, string?>());
        See("GOT IT", seconds: 30);
        // Turning the screen behind the instructions must still leave each free tile with a
        // clickable point, as checked below.
        Resize(720, 1280);
        Click("NEVER SHOW AGAIN");
        Wait(1);
        // One second after closing, 900 has become about 899, so the time spent reading was not
        // charged.
        Assert.InRange(Game.getTimeRemaining(), 898.8, 899.1);
        Assert.False(Sight.Shows("UNDO"));
        Assert.All(Game.board.freeTiles, tile => Assert.NotNull(PlayMoves.PointOn(tile)));

        // A second start must reach open input without anyone dismissing the instructions.
        Game.beginSkillzGame(new Dictionary<string, string?>());
        Until(() => Game.inputAllowed);
    }

    [Fact]
    public void The_same_seed_deals_the_board_that_the_rules_alone_deal()
    {
        this.StartGame("spider", seed: "both devices");
        // Seeding again restarts the sequence; the deals agree only if the game draws no shared
        // number between seeding and dealing.
        SkillzHelper.seedRandom("both devices");
        var expected = TileBoard.deal(new Spider()).tilesByEntry;

        Assert.Equal(
            expected.Select(tile => (tile.name, TileGeometry.positionOf(tile.place))),
            Game.board.tilesByEntry.Select(Game.objectOf).Select(tile => (tile.tileName, tile.Node.Position))
        );
    }

    [Fact]
    public void Escape_asks_before_leaving_a_game_or_the_program()
    {
        this.StartGame();
        Press(Key.Escape);
        Assert.False(Game.inputAllowed);
        Click("KEEP PLAYING");
        Click("settings");
        Assert.False(Game.inputAllowed);
        // Closes the settings; the pair played next proves that input is open again.
        Press(Key.Escape);
        this.PlayPairs();

        this.QuitGame();
        Find("STORY MODE");
        Press(Key.Escape);
        Click("EXIT");
        Assert.True(App.QuitRequested);
    }
}
