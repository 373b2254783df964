namespace Dovra.Tests.Game;

public sealed class TournamentTests : HeadlessGame
{
    /// <summary>
    /// Four rows of four places make 16 tiles, which the deck of a match has to equal.
    /// </summary>
    private const string Raft = "raft#1111|1111|1111|1111";

    private static GameManager Game => PlayMoves.Game;

    [Fact]
    public void A_player_without_an_account_plays_the_chosen_layout_and_comes_back()
    {
        Launch().Click("TOURNAMENT");
        See("Stand-in");
        Click("back");
        Click("TOURNAMENT");
        Click("layout");
        Click("hatchling");
        Click("PLAY");
        Find("SKIP");
        this.AwaitPlay();
        Assert.Contains(("hatchling_hints_5_fee_0:Started", null), Analytics.Designs);

        this.ClearBoard();
        Click("CONTINUE");
        Find("PLAY AS GUEST");
        Assert.False(GameManager.startSkillzGame);
        Assert.Empty(Analytics.Businesses);
    }

    [Fact]
    public void The_match_rules_give_the_layout_the_fee_and_defaults_for_the_rest()
    {
        Launch()
            .StartGame(
                "dynamic",
                rules:
                [
                    ("dynamic layout", Raft),
                    ("deck", " 16 "),
                    ("dynamic deck", "144"),
                    ("cash", "3"),
                    ("hints", "x"),
                ]
            );

        // The unreadable hints value is logged once and replaced by the default of 2, and the
        // match still starts. Blanks around the deck's 16 do no harm, and the cash rule becomes
        // the entry fee in the analytics.
        Assert.Contains("FormatException", Assert.Single(TakeProblems()));
        Assert.Equal((16, 2), (Game.remainingTiles, Game.hints.remaining));
        Assert.Equal([("USD", 3, "EntryFee", "raft_hints_2", "skillz")], Analytics.Businesses);
    }

    /// <summary>
    /// The rows fail in turn for a missing layout, a place that is no number, 16 places against a
    /// deck of 32, and an unknown tile name.
    /// </summary>
    [Theory]
    [InlineData(null, "16", "dynamic layout")]
    [InlineData("raft#1,x", "16", "FormatException")]
    [InlineData(Raft, "32", "does not match deck count 32")]
    [InlineData("pair#11", "Coin1,Joker", "Joker")]
    public void A_start_that_fails_is_logged_and_leads_back_to_the_first_screen(
        string? layout,
        string deck,
        string logged
    )
    {
        Launch();
        GameManager.startSkillzGameRules = new Dictionary<string, string?>
        {
            ["layout"] = "dynamic",
            ["dynamic layout"] = layout,
            ["deck"] = deck,
        };
        // The rules must be in place before the reload, since the new scene reads them on
        // starting. A failed start clears startSkillzGame.
        Stage.Reload();
        Until(() => !GameManager.startSkillzGame);

        Assert.Contains(logged, Assert.Single(TakeProblems()));
        // The way back loads another scene with its own GameManager, so a changed instance shows
        // that the first screen is on its way.
        var failed = Game;
        Until(() => Game != failed);
        Click("PLAY AS GUEST");
    }

    [Fact]
    public void When_the_platform_stays_silent_the_main_scene_offers_its_own_launcher()
    {
        Tournaments = new SilentPlatform();
        Launch().Click("TOURNAMENT");
        Click("PLAY");
        Until(() => IsInMainScene);
        See("LOADING");
        // The launcher comes filled in with a layout and deck that validate together, so PLAY
        // works without any typing.
        var pending = GameManager.startSkillzGameRules!;
        Assert.StartsWith("layout builder#\r\n1,1,1,1,1,1,1,1,0 |\r\n0,0,1", pending["dynamic layout"]);
        Assert.True(Dynamic.validate(pending["dynamic layout"], LayoutManager.getDeck(pending["deck"]!)));
        Assert.Equal(75, new Deck(pending["dynamic deck"]!).length);

        Click("PLAY");
        this.AwaitPlay();
        Assert.Equal(144, Game.remainingTiles);
    }

    /// <summary>
    /// The stored count starts one lower because the update adds one. A count of 10 is sent under
    /// the label 0000005, while 5 and 21 send nothing. With nothing sent, the default tuple has a
    /// null Id and the label becomes null; two matching events would make SingleOrDefault throw.
    /// </summary>
    [Theory]
    [InlineData(1, "0000001")]
    [InlineData(5, null)]
    [InlineData(10, "0000005")]
    [InlineData(21, null)]
    [InlineData(10_000, "0010000")]
    public void Milestones_are_reported(int count, string? label)
    {
        Launch();
        PelmoPreferences.SetInt("SkillzGamesPlayed", count - 1);

        Assert.Equal(count, SkillzHelper.UpdateGamesPlayedCount());
        Assert.Equal(
            label,
            Analytics.Designs.SingleOrDefault(sent => sent.Id.StartsWith("SkillzGamesPlayed:")).Id?.Split(':')[1]
        );
    }

    /// <summary>
    /// Connect drops both delegates, so neither a match nor an exit is ever reported to the game.
    /// </summary>
    private sealed class SilentPlatform : ITournamentPlatform
    {
        public string Notice => "";
        public TournamentMatch? CurrentMatch => null;

        public void Connect(ITournamentExitDelegate exits, ITournamentMatchDelegate matches) { }

        public void Leave() { }
    }
}
