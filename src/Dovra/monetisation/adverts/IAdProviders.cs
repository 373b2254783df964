namespace Dovra.Monetisation;

// A show answers its callback exactly once, and at once if it cannot show.
public interface IVideoAdProvider
{
    bool isRewardVideoReady();

    void showRewardVideo(Action<AdShowResult> resultCallback);
}

public interface IInterstitialAdProvider
{
    bool isInterstitialReady();

    void showInterstitial(Action<AdShowResult> resultCallback);
}

/// <summary>Sizes are in pixels.</summary>
public interface IBannerAdProvider
{
    void showBanner(BannerPositionEnum position);

    float getBannerHeight();

    void hideBanner();

    float getBannerWidth();
}

public enum BannerPositionEnum
{
    TOP,
    BOTTOM,
}
