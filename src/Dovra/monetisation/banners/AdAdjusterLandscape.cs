namespace Dovra.Monetisation;

/// <summary>Keeps the banner's place in a menu free. It follows the window, since a banner's size is in pixels.</summary>
public sealed class AdAdjusterLandscape : Component
{
    public Widget menuSpacer = null!;

    protected override void OnFrame()
    {
        var ads = AdManager.instance;
        menuSpacer.SetActive(ads.qualifiesForBanners());
        if (menuSpacer.ActiveSelf)
            menuSpacer.MinSize = new Vector2(ads.getBannerWidth(), ads.getBannerHeight()) / menuSpacer.Canvas!.Scale;
    }
}
