/*
 * Pictures the tile sets, a game in progress and the tile effects, and ends with a sheet of all
 * faces. Play works on one board, so each picture builds on the moves before it. ShowEveryEffect
 * starts the effects together for one shot. LayOutEveryFace comes last, because it covers the
 * screen with its own camera and nothing takes the sheet away again.
 */
using Dovra.Engine;
using Dovra.Game;
using Dovra.Harness;
using Dovra.Widgets;
using static Dovra.Harness.PlayMoves;

namespace Dovra.Tools.Gallery;

internal sealed class TableTour : Tour
{
    public override void Play(Session game)
    {
        game.Launch();
        game.PlayAsGuest();
        game.Click("settings");
        game.Click("CHOOSE TILES");
        game.Click("next");
        game.Shot("tile-sets");
        game.Click("CANCEL");
        game.Wait(1);

        game.StartGame();
        game.Shot("board");
        game.Click("HINT");
        game.ClickTile(PlayMoves.Game.board.findFreePair()!.Value.first);
        game.Shot("board-selected", after: 1);

        game.PlayPairs(8);
        game.Wait(2);
        game.PlayPairs();
        ShowEveryEffect();
        game.Shot("board-effects", after: 0.35f);
        game.Click("camera");
        game.Shot("board-overhead", after: 1.5f);

        game.Click("zoom");
        game.Shot("board-zoomed", after: 1);

        LayOutEveryFace();
        game.Shot("tile-faces");
    }

    private static void ShowEveryEffect()
    {
        // Takes the kinds above PIN and then PIN itself, which leaves out those with lower values.
        TileType[] kinds = [.. Enum.GetValues<TileType>().Where(kind => kind > TileType.PIN), TileType.PIN];
        foreach (var (i, kind) in kinds.Index())
        {
            // Spreads the effects evenly round an ellipse. SinCosPi counts in half turns, so with
            // 8 kinds index 2 gives a quarter turn: sine 1, cosine 0, position (0, 0, 0.46).
            var (sin, cos) = float.SinCosPi(2f * i / kinds.Length);
            TileEffectManager.instance.showEffect(kind, new(0.5f * cos, 0, 0.1f + 0.36f * sin));
        }
    }

    /// <summary>All sets, one below the other, in front of everything.</summary>
    private static void LayOutEveryFace()
    {
        var columns = Screen.IsLandscape ? 21 : 11;
        // The half row is the gap between sets. The cast keeps the fraction for Ceiling: 30 faces
        // in 11 columns would take 3 rows, so 3.5 with the gap.
        var rowsPerSet = MathF.Ceiling((float)TileFace.all.Count / columns) + 0.5f;
        var sheet = Stage.Active.Root.Add(new Node { Rotation = PreviewCamera.Upright });
        foreach (var set in Enumerable.Range(0, TileSets.all.Count))
        foreach (var (i, face) in TileFace.all.Index())
        {
            var tile = TileFactory.make(face);
            tile.reset();
            tile.tileRenderer.Material = TileSets.material(set);
            // Columns run from -10 to 10 in landscape and -5 to 5 in portrait, which centres them.
            // The 1.5 centres the blocks when there are four sets, numbered 0 to 3.
            sheet.Add(tile.Node).Position = TileGeometry.positionOf(
                new(i % columns - columns / 2, i / columns + (set - 1.5f) * rowsPerSet, 0)
            );
        }

        var camera = PreviewCamera.make(sheet);
        (camera.Enabled, camera.Depth, camera.Backdrop) = (true, (float)Layer.Cover, Assets.Image("backdrops/felt"));
        Stage.Active.Root.Add(camera.Node);
        // Keeps the frame at full height and centred: an aspect of 0.5 gives x from 0.25 to 0.75.
        // Inflating by a negative amount then leaves a margin.
        PreviewCamera.frame(camera, sheet, new Rect((1 - camera.Aspect) / 2, 0, camera.Aspect, 1).Inflate(-0.03f));
    }
}
