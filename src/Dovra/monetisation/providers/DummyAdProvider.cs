/*
 * Reports no advert as ready, gives banners no size and fails each show, so callers need no null
 * checks.
 */
namespace Dovra.Monetisation;

/// <summary>Stands in every slot that has no real provider.</summary>
public sealed class DummyAdProvider : IVideoAdProvider, IBannerAdProvider, IInterstitialAdProvider
{
    public bool isRewardVideoReady() => false;

    /// <summary>
    /// The callback runs before this method returns, so callers must have their state ready first.
    /// </summary>
    public void showRewardVideo(Action<AdShowResult> resultCallback) => resultCallback(AdShowResult.FAILED);

    public void showBanner(BannerPositionEnum position) { }

    public float getBannerHeight() => 0;

    public void hideBanner() { }

    public float getBannerWidth() => 0;

    public bool isInterstitialReady() => false;

    public void showInterstitial(Action<AdShowResult> resultCallback) => resultCallback(AdShowResult.FAILED);
}
