/*
 * Builds the widgets for TestPanel and connects them to it. The static import lets its handlers be
 * passed by bare name, while the toggle needs the instance. Build also hands the toggle's label
 * and the button panel back to the component, which uses both as soon as it starts.
 */
using static Dovra.Monetisation.TestPanel;

namespace Dovra.Monetisation;

internal static class TestPanelScreen
{
    public static Widget Build(TestPanel panel)
    {
        // The caption has to match the folded state that TestPanel sets on start, since it is
        // rewritten only on a click.
        var toggle = Secondary("SHOW", panel.toggleVisibility)
            .Wide(Theme.ButtonWidth)
            .Aligned(Align.Start, Align.Start);
        var buttons = Panel(
                Line(Tool("ONE REWARD", testSingleRewards), Tool("FIVE REWARDS", testMultipleRewards)),
                Caption("Banners of a hosting web page; the desktop has none."),
                BannerTools("TOP", addTopBanner, destroyTopBanner, reloadTopBanner),
                BannerTools("BOTTOM", addBottomBanner, destroyBottomBanner, reloadBottomBanner),
                BannerTools("LEFT", addLeftBanner, destroyLeftBanner, reloadLeftBanner),
                BannerTools("RIGHT", addRightBanner, destroyRightBanner, reloadRightBanner),
                Line(Tool("AD BLOCKER?", checkAdblocker), Tool("RELOAD ALL", reloadAllBanners))
            )
            .Spaced(Theme.Tight)
            .Padded(Theme.Gap)
            .Wide(Theme.DialogWidth)
            // It can be dragged off what it covers, and is back in its corner when shown again.
            .With(new DragUiObject(), new RepositionOnActivate());
        (panel.showHideButtonText, panel.testPanel) = (toggle.Label, buttons);
        // The toggle and the component sit beside and above the foldable panel, not inside it, so
        // both stay active while the panel is hidden.
        return Column(buttons, toggle)
            .Named("debug panel")
            .Aligned(Align.Start, Align.End)
            .Margined(new(Theme.Gap, Theme.Gap, Theme.Gap, Theme.ArtSize))
            .With(panel);
    }

    /// <summary>
    /// Nothing ties the caption to the handlers, so a caller must pass three that belong to the
    /// named side.
    /// </summary>
    private static Widget BannerTools(string side, Action add, Action destroy, Action reload) =>
        Line(Strong(side, Theme.Gold).Small(), Tool("ADD", add), Tool("DESTROY", destroy), Tool("RELOAD", reload));

    /// <summary>
    /// Rows have no margin of their own; the same tight spacing parts the tools here and the rows
    /// in the panel.
    /// </summary>
    private static Widget Line(params IEnumerable<Widget> tools) => Buttons(tools).Spaced(Theme.Tight).Margined(0);

    private static Widget Tool(string text, Action onClick) =>
        Secondary(text, onClick).Tall(Theme.ControlHeight - Theme.Gap).Set(button => button.Label.Small());
}
