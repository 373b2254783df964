/*
 * Checks how the game's two cameras frame the board: when it starts, as it shrinks, after undos
 * and when the window changes. The tests build or play boards through PlayMoves, let time pass
 * with Wait, and judge the view with the assertions of CameraTest. One test takes FovForAspect on
 * its own, without a game.
 */
namespace Dovra.Tests.Game;

public sealed class BoardCameraTests : CameraTest
{
    /// <summary>
    /// Built-in layouts whose deck doesn't match their tile count are left out. A story text names
    /// no deck here, so its tiles are counted first and the deck of that size is taken.
    /// </summary>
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
        // Clicking "camera" at the end of each round moves on to the other camera, so both see
        // every layout.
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
        // Coarse frames keep this long run short, since every pair of every tall layout is played.
        FrameTime = TimeSpan.FromSeconds(0.25);
        // Layers count from 0, so this picks boards at least four layers high.
        foreach (var layout in EveryLayout.Where(layout => layout.getLayers().Max() >= 3))
        {
            game.buildBoard(layout, solvable: true, clickable: true, showSelectable: true, null);
            cameras.gameStarted();
            // The solution lists matching tiles one after the other, so chunks of two are the
            // moves in a playable order.
            foreach (var pair in game.board.solution.Chunk(2))
            {
                AssertClearOfHud(layout.getBoardName());
                foreach (var tile in game.board.freeTiles)
                    Assert.True(ShareShown(tile) > 0.45f, $"{layout.getBoardName()}: {tile} is hidden");

                game.board.removePair(pair[0], pair[1]);
                // Removing the pair changes only the board's data. The tile objects and the camera
                // have to be told separately.
                Array.ForEach(pair, tile => game.objectOf(tile).playSolutionMatchedEffect());
                // The camera gets 10 seconds but only 0.75 pass before the next move, so the
                // checks also meet it halfway.
                cameras.updateCameraForBoard(instant: false, time: 10, force: false, Ease.Linear);
                Wait(0.75f);
            }
        }
    }

    [Fact]
    public void A_resized_window_is_fitted_again()
    {
        Start();
        // Starts zoomed in, so the resize has to restore the fit and also switch the toggle off.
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
        // The undo allowance is raised because 68 moves are taken back below.
        this.StartGame(rules: ("undos", "99"));
        var full = Lens.FieldOfView;
        this.PlayPairs(68);
        Wait(1);
        var underWay = Lens.FieldOfView;
        Wait(10);
        // One second after the last pair the angle must lie strictly between the full view and the
        // final one, which shows that the camera glides instead of jumping.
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
    public void The_close_in_stops_where_it_stands_when_the_results_come_up()
    {
        Start();
        this.PlayPairs(PlayMoves.Game.remainingTiles / 2);
        // Read straight after the last pair, while the camera is still closing in. The results
        // appear later, and from then on neither angle nor position may change.
        var cleared = (Lens.FieldOfView, View.Node.Position);
        See("FINAL SCORE");
        var shown = (Lens.FieldOfView, View.Node.Position);
        Assert.NotEqual(cleared, shown);

        Wait(10);
        Assert.Equal(shown, (Lens.FieldOfView, View.Node.Position));
    }

    /// <summary>
    /// Only 0 and 1 name a camera, so a stored 2 or -1 falls back to 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(-1, 0)]
    public void The_stored_camera_is_shown_first_and_the_button_goes_round(int stored, int first)
    {
        Start();
        PelmoPreferences.SetInt("ActiveGameCamera", stored);
        // The first start sets up the guest, and this one reads the stored choice.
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
        // At an aspect of 2 the result is 2 x atan(tan(45°) / 2) = 53.13 degrees. Converting again
        // when the node is switched back on would give about 28.
        Assert.Equal(53.13f, camera.FieldOfView, 0.01f);
    }

    /// <summary>How much of a face the camera sees past the higher tiles.</summary>
    private static float ShareShown(BoardTile tile)
    {
        // Ten steps from -0.45 to 0.45 each way give 100 points on the tile's top face. A point
        // counts as hidden when the camera's ray through it meets the box of a tile in a higher
        // layer, so the limit of 0.45 asks for more than 45 visible points. Neighbours in the same
        // layer are ignored.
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
}
