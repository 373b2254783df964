/*
 * Builds the editor's widgets and wires them both ways. Button and slider events call methods of
 * LayoutEditor and LoadImageScript, while the As calls store widgets in those objects' fields so
 * that they can update them later. Build is the entry point: it joins ControlPanel, the tracing
 * picture and Help, and turns them when the screen's orientation changes. The class keeps no state
 * of its own, and editor.view must be set before Build because its window field is filled here.
 */
namespace Dovra.Editor;

/// <summary>The editor's control panel, on the left or in portrait at the bottom, and its list of mouse and key controls under the grid.</summary>
internal static class EditorScreen
{
    private const float PanelWidth = 400;
    private const float CompactHeight = 48;
    private const float CaptionWidth = 80;
    private const float TracingAlpha = 0.35f;

    /// <summary>
    /// Text only: the keys themselves are read in the editor's own methods, such as checkArrowKeys
    /// and onTilePressed, so a changed binding must be changed here as well.
    /// </summary>
    private static readonly (string Input, string Effect)[] Controls =
    [
        ("Click, drag", "place, paint"),
        ("M + drag", "move a tile"),
        ("Arrows", "shift all tiles"),
        ("Right click", "delete"),
        ("Ctrl + click", "aim and delete"),
        ("Hold Alt", "orbit view"),
    ];

    public static Widget Build(LayoutEditor editor, LoadImageScript tracing)
    {
        var panel = new ShrinkBox().Holding(ControlPanel(editor, tracing));
        // Kept in a variable because the reflow below changes this row's axis later.
        var screen = Row(
            panel,
            Column(Pile(TracingPicture(tracing)).Growing().As(out editor.view.window), Help()).Growing()
        );
        return screen
            .Padded(Theme.Gap)
            .With(
                new Reflow(isLandscape =>
                {
                    // Landscape puts the panel first in a horizontal row, so it is on the left;
                    // portrait makes the row vertical and puts the panel second, under the grid.
                    screen.Axis = isLandscape ? Axis.Horizontal : Axis.Vertical;
                    // The fixed width applies to landscape only; null lifts it in portrait.
                    panel.Width = isLandscape ? PanelWidth : null;
                    panel.SetSiblingIndex(isLandscape ? 0 : 1);
                })
            )
            .As<Widget>(out editor.ui);
    }

    /// <summary>
    /// The statement starts empty and is kept in dialog.text, so one dialog can serve for different
    /// messages.
    /// </summary>
    public static Widget Message(LayoutEditorDialog dialog) =>
        Dialog("", Statement().As(out dialog.text), Buttons(Primary("OK", dialog.onOk).OnEscape())).With(dialog);

    private static Stack ControlPanel(LayoutEditor editor, LoadImageScript tracing)
    {
        // The chosen text is turned back into a number by onFill with int.Parse, so these entries
        // must stay plain integers.
        var sizes = LayoutManager.getValidDeckCountsArray().Select(count => $"{count}");
        // The slider holds half the grid's side, as gridResize expects: a startSize of 10 gives a
        // value of 5.
        editor.gridSizeSlider = Slide(LayoutFile.SmallestGrid / 2, LayoutFile.LargestGrid / 2)
            .Set(slider => slider.Value = LayoutEditor.startSize / 2);
        // Subscribed after the value is set, because gridResize writes to gridSizeText, which is
        // only created further down. The editor makes its own first call to gridResize when it
        // wakes.
        editor.gridSizeSlider.Changed += editor.gridResize;

        // The mirror choices must stay in the order of LayoutEditor.MirrorMode, since
        // mirrorModeChanged casts the chosen index to it: 1 is left and right, 3 is both ways.
        var panel = Panel(
            Title("LAYOUT EDITOR"),
            Column(Strong("").As(out editor.tileCountText), Caption($"({LayoutManager.getValidDeckCounts()})"))
                .Spaced(0),
            Rule(),
            Field("").Named("layout name").As(out editor.filenameText),
            Tools(Primary("Save", editor.save).As(out editor.saveButton), Secondary("Save as new", editor.saveAsNew)),
            Tools(
                Secondary("New", editor.newLayout),
                Secondary("Load", editor.load),
                Secondary("Export", editor.layoutToString)
            ),
            Rule(),
            Setting(
                "Grid",
                editor.gridSizeSlider.Named("grid size"),
                Strong("").Small().Right().Wide(CaptionWidth).As(out editor.gridSizeText)
            ),
            Setting(
                "Mirror",
                Choice("None", "Left and right", "Top and bottom", "Both ways")
                    .Named("mirror")
                    .Set(choice => choice.Changed += editor.mirrorModeChanged)
            ),
            Setting(
                "Fill to",
                Choice([.. sizes]).Named("fill size").As(out editor.autoCompeteDeckDropdown),
                Checkbox("Random").As(out editor.randomFillToggle)
            ),
            Tools(
                Secondary("Fill", editor.onFill),
                Secondary("Clear fill", editor.cancelFill).As(out editor.clearFillButton)
            ),
            Rule(),
            Tools(
                Secondary("Undo", editor.undo).As(out editor.undoButton),
                Secondary("Image", tracing.OpenBrowser),
                Danger("Clear", editor.clear)
            )
        );
        // Compact walks the controls already in the panel, so one added after this call would keep
        // its full size.
        return Compact(panel).Spaced(Theme.Tight).Padded(Theme.Loose).Justified(Align.Center);
    }

    /// <summary>
    /// The buttons lose their own padding and all grow, so they share the row's width.
    /// </summary>
    private static Stack Tools(params Widget[] buttons) =>
        Row(buttons.Select(button => button.Padded(0).Growing())).Spaced(Theme.Tight);

    /// <summary>
    /// The caption's fixed width makes the controls of successive rows start at the same place.
    /// </summary>
    private static Stack Setting(string caption, Widget control, params Widget[] after) =>
        Row([Caption(caption).Left().Wide(CaptionWidth), control.Growing(), .. after]).Spaced(Theme.Tight);

    /// <summary>A tool panel holds more than a dialog, so its controls are a size smaller.</summary>
    private static Stack Compact(Stack panel)
    {
        // Searches the whole tree, because the controls sit inside nested rows and columns rather
        // than directly in the panel.
        foreach (var control in panel.Tree().OfType<Widget>().Where(widget => widget is Button or Slider or TextField))
        {
            control.Height = CompactHeight;
            (control as Button)?.Label.Small();
            (control as TextField)?.FontSize = Theme.SmallText;
        }
        return panel;
    }

    /// <summary>
    /// The picture and its remove button start hidden; LoadImage later shows or hides the two
    /// together through the fields set here.
    /// </summary>
    private static Widget TracingPicture(LoadImageScript tracing) =>
        Pile(
            new Picture { Alpha = TracingAlpha }
                .Hidden()
                .As(out tracing.imageField),
            IconButton("close", () => tracing.LoadImage(""))
                .Named("remove image")
                .Aligned(Align.End, Align.Start)
                .Hidden()
                .As<Widget>(out tracing.removeButton)
        );

    private static Stack Help()
    {
        // Layers count from 0 in the code but from 1 on screen, and each number sits on the colour
        // that EditorTileLook uses to tint that layer.
        var layers = Theme.EditorLayers.Select(
            (color, layer) =>
                Strong($"{layer + 1}", Theme.Ink).Small().Sized(Theme.IconSize).On(new(color) { Radius = Theme.Tight })
        );
        var controls = Controls.Select(control =>
            Line("")
                .Small()
                .Left()
                .Growing()
                .Set(label => label.Markup = $"<b>{RichText.Colored(control.Input, Theme.Gold)}</b>  {control.Effect}")
        );
        // Chunks of three turn the six controls into two rows; a seventh entry would start a
        // third.
        return Column([Row([Caption("Layers"), .. layers]).Spaced(Theme.Tight), .. controls.Chunk(3).Select(Row)])
            .Spaced(Theme.Tight)
            .On(Theme.Plate)
            .Padded(new(Theme.Loose, Theme.Tight))
            .Blocking();
    }
}
