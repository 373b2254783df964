namespace Dovra.Monetisation;

/// <summary>Keeps the banner, which is drawn over everything, clear of all tiles and controls.</summary>
public static class BannerPlacement
{
    /// <summary>The head of a menu, with room above it whenever there is a top banner.</summary>
    public static Widget BelowBanner(Widget head, bool isLandscape)
    {
        if (!isLandscape)
            return head.With(new AdAdjusterPortriat { topMenu = head });
        var spacer = new Widget().Centered().Hidden();
        return Column(spacer, head).Spaced(0).With(new AdAdjusterLandscape { menuSpacer = spacer });
    }

    /// <summary>Makes every page, dialog and cover of a built scene hold the banner off while it shows.</summary>
    public static void HoldOffUnderScreens(Node root)
    {
        var sheets = root.All<Canvas>(includeInactive: true)
            .Where(canvas => (Layer)canvas.Depth is >= Layer.Page and < Layer.Advert);
        foreach (var screen in sheets.SelectMany(canvas => OutermostHidden(canvas.Root)).ToList())
            screen.Attach(new BannerRemover());

        static IEnumerable<Node> OutermostHidden(Node node) =>
            node.ActiveSelf ? node.Children.SelectMany(OutermostHidden) : [node];
    }
}
