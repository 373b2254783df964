namespace Dovra.Monetisation;

// Only showing asks whether banners are on: the web service may switch them while one is up or a hold is out.
public sealed partial class AdManager
{
    private const string BannersKey = "banners";

    private IBannerAdProvider _admobBannerProvider = dummyAdProvider;
    private IBannerAdProvider bannerProvider = dummyAdProvider;
    private BannerPositionEnum lastPosition;
    private bool bannerShown;
    private int overrideCount;

    public bool getBannerAdsEnabled() => enableBanners && adSetting(BannersKey) > 0;

    public bool qualifiesForBanners() => getBannerAdsEnabled();

    public float getBannerHeight() => bannerProvider.getBannerHeight();

    public float getBannerWidth() => bannerProvider.getBannerWidth();

    /// <summary>A banner that is wanted already stays where it is.</summary>
    public void showBanner(BannerPositionEnum position)
    {
        if (bannerShown || !getBannerAdsEnabled())
            return;
        (bannerShown, lastPosition) = (true, position);
        showBannerUnlessHeld();
    }

    public void hideBanner()
    {
        bannerShown = false;
        bannerProvider.hideBanner();
    }

    /// <summary>Takes a hold that keeps the banner off until <see cref="showBannerOverride"/>.</summary>
    public void hideBannerOverride()
    {
        overrideCount++;
        bannerProvider.hideBanner();
    }

    /// <summary>Releases a hold. A wanted banner returns with the last one.</summary>
    public void showBannerOverride()
    {
        overrideCount--;
        showBannerUnlessHeld();
    }

    public void selectBannerProvider() =>
        bannerProvider = getBannerAdsEnabled() ? _admobBannerProvider : dummyAdProvider;

    // A scene that ends releases its holds too, after this manager has stopped.
    private void showBannerUnlessHeld()
    {
        if (bannerShown && overrideCount <= 0 && getBannerAdsEnabled() && IsRunning)
            bannerProvider.showBanner(lastPosition);
    }
}
