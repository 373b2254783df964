namespace Dovra.Menus;

/// <summary>A paper scroll over the dimmed board.</summary>
public static class ProverbScreen
{
    private const float LandscapeWidth = 800;
    private const float RollerHeight = 24;
    private const float LeastTextHeight = 128;
    private const float UnrollSeconds = 0.35f;

    public static Widget Build(ProverbManager proverbs)
    {
        proverbs.landscapePanel = Copy(proverbs, LandscapeWidth);
        proverbs.portraitPanel = Copy(proverbs, Theme.DialogWidth);
        proverbs.landscape = proverbs.landscapePanel.canvasGroup;
        proverbs.portrait = proverbs.portraitPanel.canvasGroup;
        return Pile(proverbs.landscapePanel.canvasGroup, proverbs.portraitPanel.canvasGroup).Hidden().With(proverbs);
    }

    private static ProverbPanel Copy(ProverbManager proverbs, float width)
    {
        var text = Text("", Theme.Ink).AtLeast(height: LeastTextHeight).Set(label => label.FontSize = Theme.TitleText);
        var paper = Column(Art("teapot", 96), text)
            .On(Theme.Paper with { Radius = 0 })
            .Padded(Theme.Inset)
            .Margined(new(Theme.Loose, 0));
        var scroll = Column(Roller(), paper, Roller()).Spaced(0);
        var unroll = new Clip(UnrollSeconds).Track(
            open => scroll.Scale = new(1, open, 1),
            (0, 0.1f),
            (UnrollSeconds, 1, Ease.OutCubic)
        );
        var root = Pile(
            Dimmer(0.6f),
            Column(
                    scroll.With(new ClipPlayer(unroll)),
                    Buttons(
                            Secondary("NO MORE PROVERBS", proverbs.onNeverShowAgain).As(out var neverShowAgain),
                            Primary("OK", proverbs.onOk).OnEscape()
                        )
                        .Padded(new(Theme.Loose, 0))
                )
                .Wide(width)
                .Centered()
        );
        return new(text, root.Hidden(), neverShowAgain);
    }

    private static Widget Roller() => new Widget().Tall(RollerHeight).On(Theme.DangerFace);
}
