/*
 * Walks through the start screen: the order of the carousel's entries, the buttons around it, what
 * each card does, the preview on the table and the hints. The constructor signs in a guest and
 * waits for the screen to settle. Tests that depend on settings go through Relaunch, because the
 * entries are built at launch. Taps on cards are judged by the web requests they cause or by the
 * guest's coins.
 */
namespace Dovra.Tests.Menus;

public sealed class StartScreenTests : HeadlessGame
{
    /// <summary>
    /// Layout cards come first in the carousel, so skipping this many leads to the fixed entries.
    /// </summary>
    private const int Layouts = 8;

    public StartScreenTests()
    {
        Launch().PlayAsGuest();
        Wait(1.5f);
    }

    private static IEnumerable<CarouselItem> Entries => Get<Carousel>().Node.All<CarouselItem>(includeInactive: true);

    [Theory]
    [InlineData(false, false, "shop, challenge, any match, story")]
    [InlineData(true, true, "support us, shop, get coins, challenge, any match, story")]
    public void The_fixed_entries_follow_the_layouts(bool supportUs, bool getCoins, string expected)
    {
        Relaunch(("enable_support_us", supportUs), ("enable_get_coins_carousel", getCoins));
        // Cards are named like "shop card", and cutting off the ending leaves the entry's own
        // name.
        Assert.Equal(
            expected,
            string.Join(", ", Entries.Skip(Layouts).Select(item => item.card.Name[..^" card".Length]))
        );
        Assert.Equal(Enumerable.Range(0, Entries.Count()), Entries.Select(item => item.index));
    }

    [Fact]
    public void Every_control_opens_its_screen_and_Escape_comes_back()
    {
        string[] controls =
        [
            "profile",
            "settings",
            "exit",
            "STORY MODE",
            "MATCHES",
            "LEAGUE",
            "SCORES",
            "FRIENDS",
            "SHOP",
            "STATISTICS",
            "HOW TO PLAY",
        ];

        // A guest's FRIENDS would ask for a sign-in first.
        this.LogOut();
        this.SignIn("Mei Lin");
        // One wide and one tall window, since every control has to be reachable in both
        // arrangements.
        foreach (var (width, height) in new[] { (1280, 720), (480, 800) })
        {
            Resize(width, height);
            foreach (var control in controls)
            {
                Click(control);
                Wait(1);
                // Only the start screen shows STATISTICS as a button. Finding that text as
                // something else, or not at all, proves that another screen is open, even for the
                // STATISTICS control itself.
                Assert.True(Sight.Find("STATISTICS") is not Button, $"{control} opened nothing");
                Press(Key.Escape);
                Wait(1);
            }
        }
        Assert.IsType<Button>(Find("STATISTICS"));
    }

    [Theory]
    [InlineData("dollar", "layout=dollar")]
    [InlineData("any match", "op=anymatch")]
    public void A_match_card_asks_for_its_match(string card, string request)
    {
        this.TapCard(card);
        Until(() => Web.Requests.Exists(sent => sent.Query.Contains(request)));
    }

    /// <summary>
    /// Only the get coins card pays, 5 coins for the video. The support us card exists only with
    /// its setting on, hence the relaunch, and the coins are read after that.
    /// </summary>
    [Theory]
    [InlineData("get coins", 5)]
    [InlineData("support us", 0)]
    public void A_video_card_plays_a_video_and_returns_to_the_carousel(string card, int pay)
    {
        Relaunch(("enable_support_us", true));
        var coins = ProfileManager.instance.getCoins();
        this.TapCard(card);
        this.WatchAdvert();
        Find($"{card} card");
        Assert.Equal(coins + pay, ProfileManager.instance.getCoins());
    }

    [Fact]
    public void A_locked_layout_unlocks_by_a_video_and_then_asks_for_a_match()
    {
        Relaunch(("lock_spider", true));
        var spider = Entries.OfType<PreRenderedCarouselItem>().Single(item => item.layoutName == "spider");
        this.TurnTo("spider");
        // The image carries a colour matrix while its layout is locked, and null means that it
        // shows in its normal colours.
        Assert.NotNull(spider.rawImage.Matrix);

        Click("WATCH A VIDEO");
        this.WatchAdvert();
        Wait(1.5f);
        Assert.Null(spider.rawImage.Matrix);
        Assert.False(Sight.Shows("WATCH A VIDEO"));

        Click("spider card");
        Until(() => Web.Requests.Exists(sent => sent.Query.Contains("layout=spider")));
    }

    /// <summary>
    /// The first call turns the carousel to the story card. After the player has moved on to
    /// turtle, entry 0, a second one must not pull them away.
    /// </summary>
    [Fact]
    public void Only_the_first_loss_of_the_login_spins_to_story_mode()
    {
        var (manager, carousel) = (Get<CarouselManager>(), Get<Carousel>());
        manager.setOffline();
        Wait(1.5f);
        Assert.Equal(Screen.Size.X / 2, Find("story card").ScreenRect.Center.X, 0.5);

        this.TurnTo("turtle");
        manager.setOffline();
        Assert.Equal(0, carousel.selectedItem);
    }

    [Fact]
    public void The_table_previews_the_front_layout_but_never_over_a_game()
    {
        Get<CarouselManager>().showLayoutPreviewOnTable = true;
        this.TurnTo("hatchling");
        Assert.Equal(76, PlayMoves.Game.board.allTiles.Count);
        var camera = Get<TablePreviewCamera>().Node.All<Camera>().Single();
        Assert.True(camera.IsRunning);
        // The preview camera has to frame the whole board, so every tile's position must fall
        // inside its picture.
        Assert.All(
            PlayMoves.Game.board.allTiles.Select(PlayMoves.Game.objectOf),
            tile => Assert.True(camera.PixelRect.Contains(camera.WorldToScreen(tile.Node.WorldPosition)))
        );

        // Selecting the entry asks for a preview, and the game begins two frames later, before
        // that preview is due. The late preview must not replace the board: hatchling stays on the
        // table until the turtle deal with its 144 tiles.
        Entries.ElementAt(2).Selected();
        Frames(2);
        PlayMoves.Game.beginSocialGame("turtle");
        Wait(0.15f);
        Assert.Equal(
            LayoutManager.getLayout("hatchling").getBoardName(),
            PlayMoves.Game.getCurrentLayout()?.getBoardName()
        );
        this.AwaitPlay();
        Assert.Equal(144, PlayMoves.Game.remainingTiles);
        // A preview may change the size of the board root, but the game needs it at full scale.
        Assert.Equal(Vector3.One, PlayMoves.Game.getBoardRoot().Scale);
    }

    /// <summary>
    /// The first hint goes once STORY MODE has been opened and the next takes its turn. The
    /// relaunch shows that this is remembered.
    /// </summary>
    [Fact]
    public void The_hints_take_turns_and_one_that_was_followed_stays_away()
    {
        See("New here?");
        Click("STORY MODE");
        Click("back");
        See("free coins!");

        Relaunch();
        See("free coins!");
        Assert.False(Sight.Shows("New here?"));
    }

    /// <summary>
    /// Settings are stored before the launch, which reads them. The guest signs in again without a
    /// click, so waiting for the login is enough.
    /// </summary>
    private void Relaunch(params (string Name, bool Value)[] settings)
    {
        foreach (var (name, value) in settings)
            PelmoPreferences.SetBoolSetting(name, value);
        Launch().AwaitLogin();
    }
}
