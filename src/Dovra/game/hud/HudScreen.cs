/*
 * Builds the HUD as a landscape and a portrait arrangement of the same gauges and buttons, with
 * one stop button over both. Build has Copy run for the orientations, and each run registers its
 * labels and supply buttons with the GameUi, which is how later writes reach them. Clicks go
 * straight to the GameManager, and the camera tools to the CameraManager.
 */
namespace Dovra.Game;

/// <summary>The HUD. All of it stands inside <see cref="HudMargins"/>, so it never covers a tile.</summary>
internal static class HudScreen
{
    /// <summary>
    /// What is left of the side margin after the edge and a tight gap, so a key fits beside the
    /// tiles.
    /// </summary>
    private const float KeyWidth = HudMargins.Side - HudMargins.Edge - Theme.Tight;
    public const float KeyHeight = 96;
    /// <summary>
    /// Two of these and the gap between them are exactly as wide as one key.
    /// </summary>
    private const float SmallButton = (KeyWidth - Theme.Tight) / 2;

    public static Widget Build(GameUi ui, GameManager game, CameraManager cameras)
    {
        // It lies over the hint button, which has nothing to do during a replay.
        var stop = Key("STOP", game.cancelShowSolution, Icon("close", Theme.Gold))
            .Aligned(Align.End, Align.End)
            .OnEscape()
            .Hidden();
        // Handed to the game, because the button starts hidden and has to be shown for a replay.
        game.cancelSolutionButton = stop;
        return Pile(Oriented(landscape => Copy(ui, game, cameras, landscape)), stop)
            .Named("hud")
            .Padded(HudMargins.Edge)
            .With(ui)
            .OnEscape(game.abortRequested);
    }

    /// <summary>A large button for a bottom corner.</summary>
    public static Button Key(string caption, Action onClick, params Widget[] face) =>
        Tappable(onClick, Column(Row(face).Spaced(Theme.Tight), Strong(caption).Small()).Spaced(2).Centered())
            .On(Theme.SecondaryFace)
            .Sized(KeyWidth, KeyHeight);

    private static Widget Copy(GameUi ui, GameManager game, CameraManager cameras, bool landscape)
    {
        var copy = new GameUiCopy
        {
            undos = new("UNDO", "undo", game.undo, "Get more undos", landscape ? Side.Above : Side.Right),
            hints = new("HINT", "hint", game.showHint, "Get more hints", landscape ? Side.Above : Side.Left),
        };
        // Listed before its labels exist. The gauges below fill them in through their out
        // arguments, and a label left out would be null when a setter writes to it.
        ui.copies.Add(copy);

        // The time gauge alone keeps its caption label, because setTimeLabel rewrites it.
        Widget[] gauges =
        [
            Gauge("TIME", Theme.Ivory, out copy.timeLabel, out copy.time),
            Gauge("SCORE", Theme.Gold, out _, out copy.score),
            Gauge("TILES", Theme.Ivory, out _, out copy.remainingTiles),
        ];
        var quit = IconButton("exit", game.abortRequested).Named("quit");
        var settings = IconButton("settings", game.settingsRequested);
        Widget[] tools =
        [
            CameraControls.Zoom(cameras),
            CameraControls.NextCamera(cameras),
            IconButton("help", game.instructionsRequested),
        ];

        var bars = landscape
            ? Pile(
                Column(gauges).Spaced(Theme.Tight).Wide(KeyWidth).Aligned(Align.Start, Align.Start),
                new Grid(new(SmallButton), Theme.Tight) { Columns = 2 }
                    .Holding(new[] { settings, quit }.Concat(tools).Select(button => button.Sized(SmallButton)))
                    .Aligned(Align.End, Align.Start)
            )
            : Pile(
                Row([settings, .. gauges.Select(gauge => gauge.Growing()), quit]).Aligned(Align.Stretch, Align.Start),
                Row(tools.Select(button => button.Sized(SmallButton)))
                    .Spaced(Theme.Tight)
                    .Tall(KeyHeight)
                    .Aligned(Align.Center, Align.End)
            );
        // Undo and hint keep the same corners in both arrangements, so the single stop button in
        // Build covers the hint button in either. In portrait their bubbles open sideways, towards
        // the middle.
        return bars.Holding(copy.undos.Aligned(Align.Start, Align.End), copy.hints.Aligned(Align.End, Align.End));
    }

    private static Widget Gauge(string caption, Color color, out Label label, out Label value) =>
        Column(Line(caption, Theme.Muted).Small().As(out label), Title("", color).As(out value))
            .Spaced(0)
            .On(Theme.Plate)
            .Padded(Theme.Tight);
}
