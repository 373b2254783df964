namespace Dovra.Widgets;

public static partial class Kit
{
    /// <summary>A modal dialog as tall as its content, scaled down if the window is too small. It starts hidden.</summary>
    public static DialogFrame Dialog(string title, params IEnumerable<Widget> content) =>
        new(title, content, height: null);

    /// <summary>A modal dialog that takes the window's height, for content that grows, such as a list.</summary>
    public static DialogFrame TallDialog(string title, params IEnumerable<Widget> content) =>
        new(title, content, height: 1040);

    /// <summary>A screen over the night sky with a title, and a back button that Escape presses too. It starts hidden.</summary>
    public static Widget Page(Label title, Action onBack, params IEnumerable<Widget> content) =>
        Pile(
                NightSky(),
                Dimmer(Theme.PageDimming),
                Column([
                        Row(
                            IconButton("back", onBack).OnEscape(),
                            title.Shadowed().Growing(),
                            new Widget().Wide(Theme.ControlHeight)
                        ),
                        .. content,
                    ])
                    .Padded(Theme.Loose)
            )
            .Hidden();

    /// <summary>Stands a panel in the middle of the screen, scaled down if the window is too small.</summary>
    public static Widget Modal(Widget panel, float width = Theme.DialogWidth) =>
        new ShrinkBox().Holding(panel).AtMost(width).Aligned(Align.Stretch, Align.Center).Margined(Theme.Loose);
}
