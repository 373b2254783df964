/*
 * Plays through story mode: the worlds, their grids of open and locked levels, the stars and
 * gifts, and the progress kept per account. A world's stored position is the index of its last
 * open level, so position 1 means two open tiles. Most tests set that position, open a world and
 * count Tiles and Locks, while Begin and Win play a level and return to the grid. Launches take
 * their assets from the assets field, which one test points at a changed copy.
 */
namespace Dovra.Tests.Menus;

public sealed class StoryModeTests : HeadlessGame
{
    /// <summary>
    /// Preference key for the garden's progress; the signed-in account decides whose value is read.
    /// </summary>
    private const string Position = "01_garden_storyModePosition";

    private string assets = AssetFolder;

    public StoryModeTests()
    {
        Launch().PlayAsGuest();
        PelmoPreferences.SetIntSetting("ad_settings:story_mode_interstitial_frequency", 0);
    }

    private static int Coins => ProfileManager.instance.getCoins();

    private static List<StoryModeTile> Tiles => [.. Stage.Active.Root.All<StoryModeTile>()];

    private static List<LockedStoryModeTile> Locks => [.. Stage.Active.Root.All<LockedStoryModeTile>()];

    [Fact]
    public void Only_a_win_at_the_frontier_unlocks_and_only_better_stars_are_kept()
    {
        this.OpenWorld("garden");

        Begin("SEEDLING");
        // Quitting gives no stars and opens nothing.
        this.QuitGame();
        Until(() => Tiles.Count > 0);
        Wait(2);
        Assert.Equal([0], Tiles.Select(tile => tile.starCount));

        // A win with a hint earns two stars, one without earns three. The last replay's two must
        // not lower the three, and replaying an old level must not move the frontier, so 13 of the
        // 15 levels stay locked.
        Win("SEEDLING", withHint: true);
        Assert.Equal([2, 0], Tiles.Select(tile => tile.starCount));

        Win("SEEDLING");
        Win("SEEDLING", withHint: true);
        Assert.Equal([3, 0], Tiles.Select(tile => tile.starCount));
        Assert.Equal(
            (13, 1, 3),
            (Locks.Count, PelmoPreferences.GetInt(Position), PelmoPreferences.GetInt("Seedling_stars"))
        );
    }

    /// <summary>
    /// The upper bound is exclusive, so 5 to 8 pays 5 to 7. With a minimum of 9 above the maximum
    /// of 2, the minimum is paid. Frequency 0 means no gifts at all.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 8, 5, 7)]
    [InlineData(5, 9, 2, 9, 9)]
    [InlineData(0, 5, 8, 0, 0)]
    public void Unlocking_a_gift_level_pays(int frequency, int min, int max, int least, int most)
    {
        PelmoSecurePreferences.SetIntSetting("ptw_gift_frequency", frequency);
        PelmoSecurePreferences.SetIntSetting("ptw_gift_min", min);
        PelmoSecurePreferences.SetIntSetting("ptw_gift_max", max);
        PelmoPreferences.SetInt(Position, 4);
        this.OpenWorld("garden");
        // Position 4 leaves levels 6 to 15 locked, and every fifth level is a gift, which gives
        // two.
        Assert.Equal(frequency > 0 ? 2 : 0, Locks.Count(padlock => padlock.isGifted));

        // Entering a level costs one coin, so the gift is measured against the balance after that.
        var afterEntry = Coins - 1;
        Win("CHERRIES");
        Assert.InRange(Coins - afterEntry, least, most);
        Assert.True(Sight.IsReachable((Widget)Tiles[5].Node));
        Assert.Empty(Stage.Active.Root.All<PTWGiftReveal>());
    }

    /// <summary>
    /// Below zero the first level stays open, and beyond the end all 15 are open with nothing left
    /// to unlock.
    /// </summary>
    [Theory]
    [InlineData(-3, 1)]
    [InlineData(99, 15)]
    public void A_stored_position_is_kept_within_the_world(int stored, int unlocked)
    {
        PelmoPreferences.SetInt(Position, stored);
        this.OpenWorld("garden");
        Assert.Equal((unlocked, 15 - unlocked), (Tiles.Count, Locks.Count));
    }

    [Fact]
    public void The_grid_survives_a_change_of_world_and_of_orientation()
    {
        this.OpenWorld("classic");
        Assert.Equal((13, 0), (Tiles.Count, Locks.Count));

        // Turning the window rebuilds the layout, and the grid must come back with the same
        // world's levels in it.
        Resize(720, 1280);
        Find("TURTLE");
        Click("back");
        this.TapCard("river");
        Find("RAINDROP");
        Assert.Equal((1, 14), (Tiles.Count, Locks.Count));

        Resize(1280, 720);
        Wait(1);
        Begin("RAINDROP");
        Assert.Equal(8, PlayMoves.Game.remainingTiles);
    }

    [Fact]
    public void A_drag_starts_no_level_and_two_quick_taps_start_one()
    {
        this.OpenWorld("classic");
        var coins = Coins;
        var (first, second) = (Sight.PointOn(Find("TURTLE")), Sight.PointOn(Find("SPIDER")));
        // Movement either way, 30 across or 12 down, turns the press into a drag that starts
        // nothing.
        Drag(first, first + new Vector2(30, 0));
        Drag(first, first + new Vector2(0, 12));
        Wait(2);
        Assert.False(PlayMoves.Game.isGameInProgress);

        // The second tap lands before the first level has begun. Only the first may count, so
        // turtle is played and a single coin is gone.
        ClickAt(first);
        ClickAt(second);
        this.AwaitPlay();
        Assert.Equal(("turtle", coins - 1), (PlayMoves.Game.getCurrentLayout()!.getBoardName(), Coins));
    }

    [Fact]
    public void A_world_card_that_strayed_from_its_press_opens_nothing()
    {
        Click("STORY MODE");
        See("Choose a world");
        Wait(1);
        var garden = Sight.PointOn(Find("garden card"));
        var back = garden + new Vector2(4, 0);
        Send(new InputEvent.PointerDown(garden));
        // The pointer strays by 12 and is released only 4 from where it was pressed. The farthest
        // distance decides, not the last, so this is no tap.
        MoveTo(garden + new Vector2(12, 0));
        MoveTo(back);
        Send(new InputEvent.PointerUp(back));
        Wait(2);
        Assert.False(Sight.Shows("SEEDLING"));

        ClickAt(Sight.PointOn(Find("garden card")));
        Find("SEEDLING");
    }

    [Fact]
    public void An_unknown_world_is_skipped()
    {
        this.OpenWorld("garden");
        var story = Get<StoryModeManager>();
        // The name given is a path and not the name of a known world, so the call must leave the
        // garden on show.
        story.loadWorld(story.storyModeWorldManager.getLayoutProvider(), "../story/02_river", false, "");
        Wait(1);
        Find("SEEDLING");
    }

    [Fact]
    public void An_unreadable_level_keeps_its_place_and_spoils_no_other()
    {
        // Position 2 opens the first three levels, with the broken one in the middle. The launch
        // has to follow the copy, as it is what switches to the new assets.
        var garden = CopyOfWorld("01_garden");
        File.WriteAllText(Path.Combine(garden, "02_tulip.txt"), "Tulip#1,x");
        PelmoPreferences.SetInt(Position, 2);
        Launch().AwaitLogin();
        this.OpenWorld("garden");
        Assert.Equal("BAD: 02_tulip", Assert.Single(TakeProblems()));

        // The broken tile keeps its place, but a click on it starts nothing and costs nothing,
        // while the level after it still plays.
        ClickAt(((Widget)Tiles[1].Node).ScreenRect.Center);
        Wait(2);
        Assert.Equal((false, 50), (PlayMoves.Game.isGameInProgress, Coins));
        Begin("TOADSTOOL");
    }

    [Fact]
    public void A_sign_in_to_another_account_brings_that_accounts_progress()
    {
        this.LogOut();
        this.SignIn("Mei Lin");
        PelmoPreferences.SetInt(Position, 9);
        this.LogOut();
        this.PlayAsGuest();
        // Opening the garden as a guest first loads the guest's own progress, which the later
        // sign-in has to replace. Mei Lin's position of 9 then shows as 10 open levels.
        this.OpenWorld("garden");
        Click("back");
        See("Choose a world");
        Click("back");

        Click("FRIENDS");
        this.SubmitName("Mei Lin");
        Click("close");
        this.OpenWorld("garden");
        Assert.Equal(10, Tiles.Count);
    }

    /// <summary>
    /// The field is read when a host is created, so a changed folder counts only from the next
    /// launch.
    /// </summary>
    protected override Host CreateHost() => Machine.CreateHost(assets, Web);

    /// <summary>From the next launch on, this copy of a world is the whole story. Returns its folder.</summary>
    private string CopyOfWorld(string world)
    {
        assets = Directory.CreateDirectory(Path.Combine(Web.Folder, "assets")).FullName;
        // All but the story folder is linked to save copying. The world's own files are real
        // copies, so a test can overwrite a level without touching the shared assets.
        foreach (var shared in Directory.GetFileSystemEntries(AssetFolder).Where(path => !path.EndsWith("story")))
            File.CreateSymbolicLink(Path.Combine(assets, Path.GetFileName(shared)), shared);
        var copy = Directory.CreateDirectory(Path.Combine(assets, "story", world)).FullName;
        foreach (var file in Directory.GetFiles(Path.Combine(AssetFolder, "story", world)))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        return copy;
    }

    private void Begin(string level)
    {
        Click(level);
        this.AwaitPlay();
    }

    private void Win(string level, bool withHint = false)
    {
        Begin(level);
        if (withHint)
            Click("HINT");
        this.ClearBoard();
        Click("CONTINUE");
        // The grid returns first and the unlocking plays after it, so the extra seconds let tiles,
        // locks and coins settle before they are counted.
        Until(() => Tiles.Count > 0);
        Wait(4);
    }
}
