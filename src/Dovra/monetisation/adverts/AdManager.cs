namespace Dovra.Monetisation;

/// <summary>
/// All advertising goes through here. For each kind of advert it holds one provider and chooses again after every show,
/// by rules that the web service can switch. This file: the providers, the pushed settings and the ad-free state.
/// </summary>
public sealed partial class AdManager : Component
{
    private const string adsFreePref = "ads_free";
    private const string SettingsPrefix = "ad_settings:";

    private static readonly DummyAdProvider dummyAdProvider = new();

    public bool enableBanners = true;
    public bool enableRewardVideos = true;
    public bool enableInterstitial = true;

    private readonly List<IDisposable> subscribedProviders = [];

    public AdManager() => instance = this;

    private enum SelectionMode
    {
        Alternate,
        Random,
        FirstNetwork,
        SecondNetwork,
    }

    public static AdManager instance { get; private set; } = null!;

    /// <summary>No banners, no interstitials and every layout unlocked. Reward videos stay.</summary>
    public bool isAdFree { get; private set; }

    /// <summary>Stores the "ad_settings" of an answer. Absent or unreadable fields keep their values.</summary>
    public void processSettings(JsonMap fields)
    {
        foreach (var name in (string[])[BannersKey, MatchFrequencyKey, StoryFrequencyKey])
            if (fields.number(name) is { } value)
                PelmoPreferences.SetInt(SettingsPrefix + name, value);
        if (!getBannerAdsEnabled())
            hideBanner();
    }

    public void setAdfreePurchased()
    {
        if (isAdFree)
            return;
        PelmoSecurePreferences.SetInt(adsFreePref, 1);
        setAdsFree();
    }

    /// <summary>Takes the adverts away and reloads the scene, so that the layouts show as unlocked.</summary>
    public void setAdsFree()
    {
        hideBanner();
        _setAdsFree();
        InstanceManager.instance.blackoutCanvas.transition(
            () =>
            {
                PelmoPreferences.Save();
                Stage.Reload();
            },
            text: "applying\nchanges"
        );
    }

    // The first network's banners and interstitials follow what was stored before the scene began.
    protected override void OnWake()
    {
        if (PelmoSecurePreferences.GetInt(adsFreePref) != 0)
            _setAdsFree();

        var secondNetwork = new VideoNetworkAdProvider();
        (_videoNetworkProvider, _videoNetworkInterstitialProvider) = (secondNetwork, secondNetwork);
        _admobVideoProvider = subscribed(new AdmobVideoAdProvider());
        if (getBannerAdsEnabled())
            _admobBannerProvider = new AdmobBannerAdProvider();
        if (getInterstitialAdsEnabled())
            _admobInterstitialProvider = subscribed(new AdmobInterstitialAdProvider());

        selectInterstitialProvider();
        selectBannerProvider();
        selectRewardVideoProvider();
    }

    protected override void OnDestroy() => subscribedProviders.ForEach(provider => provider.Dispose());

    private static int adSetting(string name, int defaultValue = 0) =>
        PelmoPreferences.GetInt(SettingsPrefix + name, defaultValue);

    private static SelectionMode selectionMode(string setting) =>
        (SelectionMode)PelmoPreferences.GetIntSetting(setting);

    private static T choose<T>(SelectionMode mode, T? current, T firstNetwork, T secondNetwork)
        where T : class =>
        mode switch
        {
            SelectionMode.Alternate => current == firstNetwork ? secondNetwork : firstNetwork,
            SelectionMode.Random => Dice.Value >= 0.5f ? firstNetwork : secondNetwork,
            SelectionMode.SecondNetwork => secondNetwork,
            _ => firstNetwork,
        };

    private T subscribed<T>(T provider)
        where T : IDisposable
    {
        subscribedProviders.Add(provider);
        return provider;
    }

    private void _setAdsFree()
    {
        (isAdFree, enableBanners, enableInterstitial) = (true, false, false);
        _videoNetworkProvider = _admobVideoProvider = dummyAdProvider;
        _videoNetworkInterstitialProvider = _admobInterstitialProvider = dummyAdProvider;
        _admobBannerProvider = dummyAdProvider;
    }
}
