/*
 * Checks which layouts LayoutManager offers and which of them are locked. LayoutManager is static,
 * so the constructor launches the game and enters as a guest before every test. A further Launch()
 * acts as a restart, after which only stored layouts and preferences remain.
 */
namespace Dovra.Tests.Board;

public sealed class CatalogueTests : HeadlessGame
{
    private const string Raft = "raft#1111|1111|1111|1111";

    public CatalogueTests() => Launch().PlayAsGuest();

    private static string[] Listed => [.. LayoutManager.getLayouts().Select(layout => layout.name)];

    [Fact]
    public void Valid_layouts_are_kept_once_and_outlive_a_restart()
    {
        // The raft has 16 tiles, so "unfit" fails against a deck of 32, and "odd" is a number
        // instead of an object. Only "Raft" survives.
        LayoutManager.processAddLayouts(
            JsonMap.parse(
                $$"""{ "unfit": { "layout": "{{Raft}}", "deck": "32" }, "odd": 5, "Raft": { "layout": "{{Raft}}", "deck": "16" } }"""
            )!
        );
        // Adding a known name again replaces its text: the entry stays single, but its board is
        // now called "boat".
        LayoutManager.addLayout("Raft", Raft.Replace("raft", "boat"), "16");
        LayoutManager.addLayout("tiny", "tiny#11111111", "8");
        Assert.Equal("tiny", LayoutManager.getLayout("tiny").getBoardName());

        Launch().AwaitLogin();

        Assert.Equal(
            ["turtle", "hatchling", "dollar", "spider", "flower", "cloud", "bug", "four hills", "Raft"],
            Listed
        );
        // Lookup ignores case and hyphens. A null name, or one lost in the restart such as "tiny",
        // yields the turtle.
        Assert.Equal(
            ["boat", "turtle", "turtle", "fourHills"],
            new[] { "raft", "tiny", null, "Four-Hills" }.Select(name => LayoutManager.getLayout(name).getBoardName())
        );
    }

    [Fact]
    public void Only_a_finished_video_unlocks_the_spider()
    {
        PelmoPreferences.SetBoolSetting("lock_spider", true);
        Launch().AwaitLogin();

        this.TapCard("spider");
        Click("SKIP");
        Assert.True(LayoutManager.getLayouts()[3].locked);

        // This time nobody presses SKIP, so the video runs to its end.
        this.TapCard("spider");
        Until(() => !LayoutManager.isLocked("spider"), seconds: 60);
        Assert.Equal(new("spider", false, LayoutManager.LayoutUnlockMethod.WATCH_VIDEO), LayoutManager.getLayouts()[3]);
    }

    [Fact]
    public void An_ad_free_player_finds_nothing_locked()
    {
        PelmoPreferences.SetBoolSetting("lock_four_hills", true);
        Assert.True(LayoutManager.getLayouts()[7].locked);
        AdManager.instance.setAdsFree();
        Assert.DoesNotContain(LayoutManager.getLayouts(), layout => layout.locked);
    }
}
