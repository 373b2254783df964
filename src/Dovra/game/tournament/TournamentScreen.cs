/*
 * Builds the page on which a local tournament game is set up, for whichever launcher it is given.
 * The launcher owns the list of layouts and starts the game; this page supplies its dropdown and
 * redraws a sketch of the board whenever it reports a choice. A small component adapts the panel
 * to the screen's orientation.
 */
namespace Dovra.Game;

/// <summary>The local launcher: a layout to choose, the rules, and a way back.</summary>
internal static class TournamentScreen
{
    private const float SketchTile = 40;
    private const float ControlsWidth = 400;

    public static Widget Build(LocalLauncher launcher)
    {
        var platform = Outside.Current.Tournaments;
        var sketch = new ShrinkBox().Margined(Theme.Loose).Centered();
        launcher.dropdown = Choice().Named("layout");
        // The launcher's OnStart fills the dropdown and then reports the first layout, which draws
        // the first sketch. Both fields must therefore be set before it starts.
        launcher.onChosen = layout =>
        {
            sketch.DestroyChildren();
            sketch.Add(Sketch(LayoutManager.getLayout(layout)));
        };

        var controls = Column(
            Caption("BOARD").Left(),
            launcher.dropdown,
            Rule("clock", "Time", Utils.formatTime(LocalLauncher.Seconds)),
            Rule("hint", "Hints", $"{LocalLauncher.Hints}"),
            Rule("undo", "Undos", $"{LocalLauncher.Undos}"),
            Rule("trophy", "Entry", "Free"),
            Spacer(),
            Primary("PLAY", launcher.play, "play")
        );
        var panel = Panel(FeltPatch(sketch), controls).Spaced(Theme.Inset).Growing();
        panel.Attach(new Turning(panel, controls));
        return Page(
                Title("TOURNAMENT"),
                platform.Leave,
                panel.AtMost(Theme.WideDialogWidth + 4 * Theme.Inset, Theme.WideDialogWidth),
                Plate(Icon("info", Theme.Gold), Caption(platform.Notice, Theme.Ivory)).Centered()
            )
            .With(launcher);
    }

    private static Widget Rule(string icon, string name, string value) =>
        Card(Icon(icon, Theme.Gold), Line(name).Left().Growing(), Strong(value));

    /// <summary>The layout with its deck in a random order, which leaves the shared random source alone.</summary>
    private static TileDiagram Sketch(IBoardDescriptor layout)
    {
        // ToList makes a copy, so the shuffle doesn't reorder the layout's own deck.
        var names = layout.getDeck().deck.ToList();
        Utils.ShuffleNonSkillz(names);
        // Zip pairs names and places by position and stops at the shorter of the two.
        return new(SketchTile, [.. names.Zip(layout.getPlaces())]);
    }

    /// <summary>Stands the controls beside the board in landscape, and under it in portrait.</summary>
    private sealed class Turning(Stack panel, Widget controls) : Component
    {
        /// <summary>
        /// Set on each frame, so a turned screen needs no rebuilt page. The null in portrait lifts
        /// the fixed width that landscape gave the controls.
        /// </summary>
        protected override void OnLateFrame() =>
            (panel.Axis, controls.Width) = Screen.IsLandscape
                ? (Axis.Horizontal, ControlsWidth)
                : (Axis.Vertical, (float?)null);
    }
}
