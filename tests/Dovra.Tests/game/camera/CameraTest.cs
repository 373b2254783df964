/*
 * Starts a game and measures its board on the screen. Room gives the area that the HUD leaves
 * free, AssertClearOfHud demands that the board stays inside it, and AssertFitted also demands
 * that the board fills it.
 */
namespace Dovra.Tests.Game;

/// <summary>A game on the table, and the means to judge how its board stands in the window.</summary>
public abstract class CameraTest : HeadlessGame
{
    protected static CameraController View => CameraController.instance!;
    protected static Camera Lens => View.getCamera();

    private static Rect Room()
    {
        // The margins are in canvas units, so the shrunken area is scaled to pixels to compare
        // with WorldToScreen.
        var hud = Screen.IsLandscape
            ? new Edges(HudMargins.Side, HudMargins.Rim)
            : new Edges(HudMargins.Rim, HudMargins.Top, HudMargins.Rim, HudMargins.Bottom);
        var canvas = Sight.Find("zoom")!.Canvas!;
        return hud.Shrink(new(Vector2.Zero, canvas.Size)).Transform(Matrix3x2.CreateScale(canvas.Scale));
    }

    protected static Rect AssertClearOfHud(string what)
    {
        // All eight corners of each tile's box are projected, since any of them may be outermost
        // in perspective.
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

    protected static void AssertFitted(string what)
    {
        var share = AssertClearOfHud(what).Size / Room().Size;
        // A small board can't fill the room once the angle nears its minimum, so within 2 degrees
        // of it the share is not judged.
        var isTiny = Lens.FieldOfView <= View._minFov + 2;
        Assert.True(isTiny || MathF.Max(share.X, share.Y) > 0.9f, $"{what} fills only {share}");
    }

    protected void Start(int width = 1280, int height = 720)
    {
        // Without stored preferences there is no player yet. Later starts in the same test keep
        // the first one's guest.
        var isNew = Machine.PreferenceText is null;
        Launch(width: width, height: height);
        if (isNew)
            this.PlayAsGuest();
        this.AwaitLogin();
        this.StartGame();
    }
}
