using static Dovra.Engine.InputEvent;
using static Dovra.Game.CameraController.GestureState;
using static Dovra.Harness.PlayMoves;

namespace Dovra.Tests.Game;

public sealed class BoardCameraTests : HeadlessGame
{
    private const string Tip = "Mouse wheel";

    private static readonly Vector2 Middle = new(640, 360);

    private static CameraController View => CameraController.instance!;
    private static Camera Lens => View.getCamera();

    private static IEnumerable<IBoardDescriptor> EveryLayout =>
        BuiltInLayouts
            .names.Select(name => BuiltInLayouts.find(name)!)
            .Where(layout => layout.getTileCount() == layout.getDeck().deck.Length)
            .Concat(
                Directory
                    .GetFiles(Path.Combine(AssetFolder, "story"), "*.txt", SearchOption.AllDirectories)
                    .Select(File.ReadAllText)
                    .Select(text => new Dynamic(text, Deck.ofSize(GridText.read(text).Count)!))
            );

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(900, 800)]
    [InlineData(480, 800)]
    [InlineData(800, 820)]
    public void Both_cameras_keep_every_layout_clear_of_the_hud_and_fill_the_room(int width, int height)
    {
        Start(width, height);
        for (var camera = 0; camera < 2; camera++)
        {
            foreach (var layout in EveryLayout)
            {
                PlayMoves.Game.buildBoard(layout, solvable: false, clickable: true, showSelectable: true, null);
                Get<CameraManager>().gameStarted();
                AssertFitted(layout.getBoardName());
            }
            Click("camera");
            Wait(1);
        }
    }

    [Fact]
    public void No_stack_hides_most_of_a_free_tile_at_any_move()
    {
        Start();
        var (game, cameras) = (PlayMoves.Game, Get<CameraManager>());
        game.pauseTimer();
        FrameTime = TimeSpan.FromSeconds(0.25);
        foreach (var layout in EveryLayout.Where(layout => layout.getLayers().Max() >= 3))
        {
            game.buildBoard(layout, solvable: true, clickable: true, showSelectable: true, null);
            cameras.gameStarted();
            foreach (var pair in game.board.solution.Chunk(2))
            {
                AssertClearOfHud(layout.getBoardName());
                foreach (var tile in game.board.freeTiles)
                    Assert.True(ShareShown(tile) > 0.45f, $"{layout.getBoardName()}: {tile} is hidden");

                game.board.removePair(pair[0], pair[1]);
                Array.ForEach(pair, tile => game.objectOf(tile).playSolutionMatchedEffect());
                cameras.updateCameraForBoard(instant: false, time: 10, force: false, Ease.Linear);
                Wait(0.75f);
            }
        }
    }

    [Fact]
    public void A_resized_window_is_fitted_again()
    {
        Start();
        Click("zoom");
        foreach (var (width, height) in new[] { (1000, 900), (480, 800), (2560, 1440) })
        {
            Resize(width, height);
            Wait(1);
            AssertFitted($"{width}x{height}");
        }
        Assert.False(Get<CameraManager>().zoomToggle.IsOn);
    }

    [Fact]
    public void The_view_closes_in_slowly_as_the_board_shrinks_and_opens_again_for_undos()
    {
        Start();
        this.StartGame(rules: ("undos", "99"));
        var full = Lens.FieldOfView;
        this.PlayPairs(68);
        Wait(1);
        var underWay = Lens.FieldOfView;
        Wait(10);
        Assert.InRange(underWay, Lens.FieldOfView + 0.01f, full - 0.01f);
        AssertClearOfHud("the last tiles");

        for (var i = 0; i < 68; i++)
        {
            PlayMoves.Game.undo();
            Wait(0.3f);
        }
        Wait(1);
        AssertFitted("the whole board");
    }

    [Fact]
    public void The_toggle_zooms_in_a_drag_pans_and_glides_without_a_tap_and_the_toggle_returns_to_the_fit()
    {
        Start();
        Click("zoom");
        Wait(0.6f);
        Assert.Equal(View._minFov, Lens.FieldOfView, 0.001f);

        var top = PlayMoves.Game.board.allTiles.MaxBy(tile => tile.place.layer)!;
        var from = PointOn(top)!.Value;
        var to = from + new Vector2(200, 0);
        Send(new PointerDown(from));
        Wait(0.25f);
        for (var i = 1; i <= 10; i++)
            MoveTo(Vector2.Lerp(from, to, i / 10f));
        Assert.InRange(Vector2.Distance(PointOn(top)!.Value, to), 0, 10);

        Send(new PointerUp(to));
        ClickAt(PointOn(top)!.Value);
        Assert.Equal(PANNING_INERTIA, View.state);
        Assert.False(PlayMoves.Game.objectOf(top).isSelected);
        Wait(0.6f);
        Assert.Equal(IDLE, View.state);
        Assert.True(PointOn(top)!.Value.X > to.X + 10);

        Drag(new(300, 100), new(1000, 600), frames: 30);
        Wait(0.6f);
        Drag(new(300, 100), new(1000, 600), frames: 30);
        Wait(0.6f);
        Assert.Equal(new(-0.8f, 0.8f), View.panAmount);

        Click("zoom");
        Wait(3);
        AssertFitted("zoomed out");
        Assert.Equal(FpsManager.idleFps, App.TargetFrameRate);
    }

    [Fact]
    public void An_unsteady_click_is_still_a_tap()
    {
        Machine.Dpi = 96;
        Start();
        var tile = NextPair[0];
        var at = PointOn(tile)!.Value;
        Send(new PointerDown(at));
        Wait(0.3f);
        Send(new PointerMoved(at + new Vector2(3, 2)));
        Send(new PointerUp(at + new Vector2(3, 2)));
        Assert.True(PlayMoves.Game.objectOf(tile).isSelected);
    }

    [Fact]
    public void The_wheel_closes_in_on_the_pointer_and_backs_out_to_the_fit()
    {
        Start();
        var corner = PlayMoves.Game.board.freeTiles.MinBy(tile => tile.place.x + tile.place.y)!;
        var at = PointOn(corner)!.Value;
        for (var i = 0; i < 10; i++)
            Scroll(at, 1);
        Wait(0.3f);
        Assert.Equal(View._minFov, Lens.FieldOfView, 0.001f);
        Assert.InRange(Vector2.Distance(PointOn(corner)!.Value, at), 0, 10);
        Assert.Equal(1, PelmoPreferences.GetInt("has-used-pinchzoom"));

        Scroll(Middle, -10);
        Wait(0.3f);
        AssertFitted("wheeled out");
    }

    [Fact]
    public void A_pinch_zooms_within_the_limits_selects_nothing_and_lasts_until_the_last_finger_lifts()
    {
        Start();
        var tile = NextPair[0];
        var at = PointOn(tile)!.Value;
        Send(new PointerDown(at, Finger: 1), new PointerDown(at + Vector2.UnitX * 20, Finger: 2));
        Send(new PointerMoved(at + Vector2.UnitX * 900, 2));
        Assert.Equal(View._minFov, Lens.FieldOfView);
        Send(new PointerMoved(at + Vector2.UnitX, 2));
        Assert.Equal(View.maxFov, Lens.FieldOfView);

        Send(new PointerUp(at, Finger: 2));
        Assert.Equal(ZOOMING, View.state);
        Send(new PointerUp(at, Finger: 1));
        Assert.Equal(IDLE, View.state);
        Assert.False(PlayMoves.Game.objectOf(tile).isSelected);
    }

    [Fact]
    public void The_tip_comes_after_a_minute_and_on_every_third_zoom_until_the_wheel_is_used()
    {
        Start();
        FrameTime = TimeSpan.FromSeconds(0.25);
        Wait(55);
        Assert.False(Sight.Shows(Tip));
        See(Tip, seconds: 6);

        Assert.Equal([true, false, false, true, false, false], Enumerable.Range(0, 6).Select(_ => ZoomShowsTip()));
        Scroll(Middle, 1);
        Assert.False(ZoomShowsTip());

        Start();
        Wait(61);
        Assert.False(Sight.Shows(Tip));

        bool ZoomShowsTip()
        {
            Until(() => !Sight.Shows(Tip));
            Click("zoom");
            Click("zoom");
            return Sight.Shows(Tip);
        }
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(-1, 0)]
    public void The_stored_camera_is_shown_first_and_the_button_goes_round(int stored, int first)
    {
        Start();
        PelmoPreferences.SetInt("ActiveGameCamera", stored);
        Start();
        foreach (var expected in new[] { first, 1 - first, first })
        {
            var cameras = Get<CameraManager>().cameras;
            Assert.Same(cameras[expected], Assert.Single(cameras, camera => camera.Node.IsActive));
            Click("camera");
            Wait(1);
        }
    }

    [Fact]
    public void FovForAspect_gives_a_landscape_width_the_angle_of_a_portrait_height()
    {
        Launch(width: 1600, height: 800);
        var camera = new Camera { FieldOfView = 90 };
        Stage.Active.Root.Add(new Node().With(camera, new FovForAspect()));
        camera.Node.SetActive(false);
        camera.Node.SetActive(true);
        Assert.Equal(53.13f, camera.FieldOfView, 0.01f);
    }

    /// <summary>How much of a face the camera sees past the higher tiles.</summary>
    private static float ShareShown(BoardTile tile)
    {
        float[] steps = [.. Enumerable.Range(0, 10).Select(step => step / 10f - 0.45f)];
        var shown = PlayMoves.Game.objectOf(tile);
        var higher = PlayMoves
            .Game.board.allTiles.Where(other => other.place.layer > tile.place.layer)
            .Select(other => PlayMoves.Game.objectOf(other).tileRenderer.WorldBounds)
            .ToList();
        var rays =
            from x in steps
            from z in steps
            select Lens.ScreenToRay(
                Lens.WorldToScreen(shown.Node.ToWorld(TileGeometry.Size * new Vector3(x, 0.5f, z)))
            );
        return rays.Average(ray => higher.Exists(box => box.Intersect(ray) is not null) ? 0f : 1);
    }

    private static Rect Room()
    {
        var hud = Screen.IsLandscape
            ? new Edges(HudMargins.Side, HudMargins.Rim)
            : new Edges(HudMargins.Rim, HudMargins.Top, HudMargins.Rim, HudMargins.Bottom);
        var canvas = Sight.Find("zoom")!.Canvas!;
        return hud.Shrink(new(Vector2.Zero, canvas.Size)).Transform(Matrix3x2.CreateScale(canvas.Scale));
    }

    private static Rect AssertClearOfHud(string what)
    {
        var corners = PlayMoves
            .Game.board.allTiles.Select(tile => PlayMoves.Game.objectOf(tile).tileRenderer.WorldBounds)
            .SelectMany(box => Enumerable.Range(0, 8).Select(box.Corner))
            .Select(Lens.WorldToScreen)
            .ToList();
        var room = Room();
        var board = Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        Assert.True(corners.All(room.Contains), $"{what}: {board} leaves {room}");
        return board;
    }

    private static void AssertFitted(string what)
    {
        var share = AssertClearOfHud(what).Size / Room().Size;
        var isTiny = Lens.FieldOfView <= View._minFov + 2;
        Assert.True(isTiny || MathF.Max(share.X, share.Y) > 0.9f, $"{what} fills only {share}");
    }

    private void Start(int width = 1280, int height = 720)
    {
        var isNew = Machine.PreferenceText is null;
        Launch(width: width, height: height);
        if (isNew)
            this.PlayAsGuest();
        this.AwaitLogin();
        this.StartGame();
    }
}
