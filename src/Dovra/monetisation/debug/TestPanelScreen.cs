namespace Dovra.Monetisation;

internal static class TestPanelScreen
{
    public static Widget Build(TestPanel panel)
    {
        var toggle = Secondary("SHOW", panel.toggleVisibility)
            .Wide(Theme.ButtonWidth)
            .Aligned(Align.Start, Align.Start);
        var buttons = Panel([
                Line(
                    Tool("ONE REWARD", TestPanel.testSingleRewards),
                    Tool("FIVE REWARDS", TestPanel.testMultipleRewards)
                ),
                Caption("Banners of a hosting web page; the desktop has none."),
                .. PageBanner.All.Select(BannerTools),
                Line(Tool("AD BLOCKER?", TestPanel.checkAdblocker), Tool("RELOAD ALL", TestPanel.reloadAllBanners)),
            ])
            .Spaced(Theme.Tight)
            .Padded(Theme.Gap)
            .Wide(Theme.DialogWidth);
        (panel.showHideButtonText, panel.testPanel) = (toggle.Label, buttons);
        return Column(buttons, toggle)
            .Named("debug panel")
            .Aligned(Align.Start, Align.End)
            .Margined(new(Theme.Gap, Theme.Gap, Theme.Gap, Theme.ArtSize))
            .With(panel);
    }

    private static Widget BannerTools(PageBanner banner) =>
        Line(
            Strong(banner.Side.ToUpperInvariant(), Theme.Gold).Small(),
            Tool("ADD", banner.create),
            Tool("DESTROY", banner.destroy),
            Tool("RELOAD", banner.reload)
        );

    private static Widget Line(params IEnumerable<Widget> tools) => Buttons(tools).Spaced(Theme.Tight).Margined(0);

    private static Widget Tool(string text, Action onClick) =>
        Secondary(text, onClick).Tall(Theme.ControlHeight - Theme.Gap).Set(button => button.Label.Small());
}
