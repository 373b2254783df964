/*
 * Checks what surrounds the board: the HUD, helper bubbles, the zoom tip, the instructions and the
 * stars. Layout tests compare screen rectangles at several window sizes, so the size must be set
 * before the game starts. The others follow what is shown over time or after reopening.
 */
namespace Dovra.Tests.Game;

public sealed class HudTests : PlayTest
{
    [Theory]
    [InlineData(1280, 720, "turtle")]
    [InlineData(1024, 1000, "spider")]
    [InlineData(480, 800, "hatchling")]
    public void The_hud_covers_no_tile(int width, int height, string layout)
    {
        Resize(width, height);
        this.StartGame(layout);
        Game.gameUi.setHintsEmpty(true);
        Wait(1);

        var camera = CameraController.instance!.getCamera();
        // Widgets without a surface draw no plate and may lie over tiles.
        var plates = Game.gameUi.Node.Tree().OfType<Widget>().Where(widget => widget.Surface is not null).ToList();
        // Projects the four corners of each tile's top face to the screen, using the same camera
        // the player sees through.
        var corners =
            from tile in Game.board.allTiles
            from x in new[] { -0.5f, 0.5f }
            from z in new[] { -0.5f, 0.5f }
            select camera.WorldToScreen(Game.objectOf(tile).Node.ToWorld(TileGeometry.Size * new Vector3(x, 0.5f, z)));
        Assert.NotEmpty(plates);
        Assert.DoesNotContain(corners, corner => plates.Any(plate => plate.ScreenRect.Contains(corner)));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(480, 800)]
    public void The_zoom_tip_leaves_the_hud_and_its_bubbles_in_sight(int width, int height)
    {
        Resize(width, height);
        this.StartGame();
        // Bubbles are held back soon after a start or another bubble, so both waits are needed to
        // get the two up together.
        Wait(6);
        Game.gameUi.setUndosEmpty(true);
        Wait(6);
        Game.gameUi.setHintsEmpty(true);
        Get<CameraManager>().zoomTip.SetActive(true);
        Wait(1);

        var tip = Plates(Get<CameraManager>().zoomTip);
        var hud = Plates(Game.gameUi.Node);
        // Proves the bubbles are really showing; otherwise the overlap check would pass without
        // them.
        Assert.Equal(4, hud.Count(plate => plate.Parent is Bubble));
        Assert.DoesNotContain(tip, plate => hud.Any(other => other.ScreenRect.Overlaps(plate.ScreenRect)));

        static List<Widget> Plates(Node root) =>
            [.. root.Tree().OfType<Widget>().Where(widget => widget is { IsActive: true, Surface: not null })];
    }

    [Fact]
    public void A_helper_bubble_shows_three_times_at_most_and_never_soon_after_another()
    {
        this.StartGame();
        var shown = new List<bool>();
        // The first wait brings a bubble, one second is too soon for another, the next two bring
        // the second and third, and the last meets the limit of three.
        foreach (var seconds in new[] { 6, 1, 6, 6, 6 })
        {
            Wait(seconds);
            Game.gameUi.setHintsEmpty(true);
            Frames();
            shown.Add(Sight.Shows("Get more hints"));
        }
        Assert.Equal([true, false, true, true, false], shown);
    }

    [Fact]
    public void The_instructions_open_on_their_first_page_every_time()
    {
        Click("How to play");
        Click("NEXT");
        See("Only free tiles");
        // Closed on the second page, so a remembered page would show as a BACK button on
        // reopening.
        Click("close");
        Click("How to play");
        Find("Match pairs");
        Assert.Null(Sight.Find("BACK"));
    }

    [Fact]
    public void The_stars_shine_behind_the_menus_only()
    {
        var stars = StarsController.instance.Node;
        Assert.True(stars.IsActive);
        this.StartGame();
        // ActiveSelf shows that the stars' own node is switched off, not just hidden by a parent.
        Assert.False(stars.ActiveSelf);
    }
}
