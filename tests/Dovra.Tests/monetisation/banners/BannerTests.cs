/*
 * Checks where the advert banner appears, how wide it is and what takes it down. The constructor
 * switches banners on before the guest is made, and Relaunch starts the game at a given window
 * size and insists that the banner is up, so that a later absence means something. Screens and
 * BannerRemover nodes hold the banner back, and it returns when the last hold is gone.
 */
using Dovra.Tests.Account;

namespace Dovra.Tests.Monetisation;

public sealed class BannerTests : AccountTest
{
    public BannerTests()
    {
        Web.Configure("""{ "ad_settings": { "banners": 1 } }""");
        this.PlayAsGuest();
    }

    /// <summary>
    /// Null while no banner is up; two at once would throw.
    /// </summary>
    private static Widget? Banner => Sight.Widgets.SingleOrDefault(widget => widget.Name == "advert banner");

    private void Relaunch(int width = 1280, int height = 720)
    {
        Launch(width: width, height: height).AwaitLogin();
        Wait(2);
        Assert.NotNull(Banner);
    }

    /// <summary>
    /// Passes when there is no banner, so callers check its width first.
    /// </summary>
    private static void AssertCoversNoControl()
    {
        if (Banner is { } banner)
            Assert.DoesNotContain(
                Sight.Widgets.OfType<Button>(),
                button => button.ShowsState && button.ScreenRect.Overlaps(banner.ScreenRect)
            );
    }

    /// <summary>
    /// Widths are whole multiples of 320: once at 60 and 96 dpi, twice at 400 and three times at
    /// 480. Turning the screen must not change them.
    /// </summary>
    [Theory]
    [InlineData(480, 800, 96, 320)]
    [InlineData(800, 480, 60, 320)]
    [InlineData(2560, 1440, 400, 640)]
    [InlineData(1080, 1920, 480, 960)]
    public void The_start_screen_makes_room_in_either_orientation(int width, int height, float dpi, float bannerWidth)
    {
        Machine.Dpi = dpi;
        Relaunch(width, height);
        Assert.Equal(bannerWidth, Banner!.ScreenRect.Width);
        AssertCoversNoControl();
        Resize(height, width);
        Wait(1);
        Assert.Equal(bannerWidth, Banner!.ScreenRect.Width);
        AssertCoversNoControl();
    }

    [Fact]
    public void Every_screen_that_the_start_screen_leads_to_is_free_of_it()
    {
        string[] ways =
        [
            "profile",
            "gift",
            "settings",
            "exit",
            "MATCHES",
            "LEAGUE",
            "SCORES",
            "STORY MODE",
            "TOURNAMENT",
            "turtle card",
            "SHOP",
            "STATISTICS",
            "HOW TO PLAY",
        ];
        foreach (var way in ways)
        {
            // Each way starts from a fresh launch, because the click before it has left the start
            // screen.
            Relaunch();
            Click(way);
            Wait(2);
            Assert.True(Banner is null, $"The banner is still up after {way}.");
        }
    }

    [Fact]
    public void It_returns_after_a_search_that_failed()
    {
        Relaunch();
        Script("joinmatch", """{ "session": true, "success": false }""");
        Click("turtle card");
        Until(() => Sent("joinmatch").Count > 0);
        Click("OK");
        Until(() => Banner is not null);
    }

    [Fact]
    public void It_returns_with_the_last_hold_and_goes_when_switched_off()
    {
        Relaunch();
        // This hold counts only in portrait, so the banner survives it in the 1280 by 720 window
        // and goes after the turn.
        var portraitOnly = Stage.Active.Root.Add(new Node().With(new BannerRemover { landscape = false }));
        Assert.NotNull(Banner);
        Resize(720, 1280);
        // Opening and closing the shop adds and drops a second hold. The banner must stay away,
        // since the portrait hold is still there.
        Click("SHOP");
        Click("close");
        Wait(1);
        Assert.Null(Banner);
        portraitOnly.SetActive(false);
        Assert.NotNull(Banner);

        Push(""" "ad_settings": { "banners": 0 } """);
        Assert.Null(Banner);
    }
}
