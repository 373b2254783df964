namespace Dovra.Monetisation;

public sealed class AdManager : Component
{
    public AdManager() => instance = this;

    public static AdManager instance { get; private set; } = null!;

    public bool isAdFree { get; private set; }

    public bool getRewardVideoAdsEnabled() => true;

    public bool isRewardVideoReady() => false;

    public void showVideo(Action<AdShowResult> resultCallback) => resultCallback(AdShowResult.FAILED);

    public void showInterstitial(Action<AdShowResult> resultCallback) => resultCallback(AdShowResult.FAILED);

    public void showStoryModeInterstitial(Action<AdShowResult> resultCallback) => resultCallback(AdShowResult.FAILED);

    public void hideBanner() { }

    public void setAdfreePurchased() => isAdFree = true;

    public void processSettings(IReadOnlyDictionary<string, object?> fields) { }
}
