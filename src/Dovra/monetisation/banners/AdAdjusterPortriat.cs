namespace Dovra.Monetisation;

/// <summary>Moves a menu down from under the top banner. It follows the window, since a banner's size is in pixels.</summary>
public sealed class AdAdjusterPortriat : Component
{
    private const float Clearance = 30;

    public Widget topMenu = null!;

    private float defaultY;

    protected override void OnWake() => defaultY = topMenu.Margin.Top;

    protected override void OnFrame()
    {
        var height = AdManager.instance.qualifiesForBanners() ? AdManager.instance.getBannerHeight() : 0;
        var offset = height > 0 ? height / topMenu.Canvas!.Scale + Clearance : 0;
        topMenu.Margin = topMenu.Margin with { Top = defaultY + offset };
    }
}
