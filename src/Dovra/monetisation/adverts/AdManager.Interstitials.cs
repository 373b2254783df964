/*
 * Decides whether a request for an interstitial shows one, and which provider shows it. Match and
 * story requests are counted under separate keys in the preferences. A request that is turned down
 * here answers FAILED at once; otherwise the provider takes over the callback, and the provider
 * for the next show is chosen.
 */
namespace Dovra.Monetisation;

public sealed partial class AdManager
{
    private const string MatchFrequencyKey = "interstitial_frequency";
    private const string StoryFrequencyKey = "story_mode_interstitial_frequency";

    private IInterstitialAdProvider _admobInterstitialProvider = dummyAdProvider;
    private IInterstitialAdProvider _videoNetworkInterstitialProvider = dummyAdProvider;
    /// <summary>
    /// Null until OnWake selects one. Alternation then begins with the first network, since null is
    /// not equal to it.
    /// </summary>
    private IInterstitialAdProvider interstitialProvider = null!;

    public bool getInterstitialAdsEnabled() =>
        enableInterstitial && (adSetting(MatchFrequencyKey) > 0 || adSetting(StoryFrequencyKey) > 0);

    /// <summary>The interstitial after a match.</summary>
    public void showInterstitial(Action<AdShowResult> resultCallback) =>
        showInterstitial(MatchFrequencyKey, 1, resultCallback);

    public void showStoryModeInterstitial(Action<AdShowResult> resultCallback) =>
        showInterstitial(StoryFrequencyKey, 1, resultCallback);

    /// <summary>Shows on every N-th request for a key, N being the key's pushed frequency; the others fail at once.</summary>
    public void showInterstitial(string key, int frequencyDefault, Action<AdShowResult> resultCallback)
    {
        // The default matters only while a stored match or story frequency is above 0; with
        // neither stored, the next check turns the request down.
        var frequency = adSetting(key, frequencyDefault);
        if (!getInterstitialAdsEnabled() || frequency <= 0)
        {
            resultCallback(AdShowResult.FAILED);
            return;
        }

        var counterKey = key + "_shown_no_ad";
        var requests = PelmoPreferences.GetInt(counterKey) + 1;
        // With a frequency of 3 and a counter at 0, two requests store 1 and 2 and fail; the third
        // shows and resets the counter.
        if (requests < frequency)
        {
            PelmoPreferences.SetInt(counterKey, requests);
            resultCallback(AdShowResult.FAILED);
            return;
        }

        interstitialProvider.showInterstitial(resultCallback);
        // Chosen after the show has been handed over, so the change affects only the next request.
        selectInterstitialProvider();
        // Reset whatever result the provider reports.
        PelmoPreferences.SetInt(counterKey, 0);
    }

    public void selectInterstitialProvider() =>
        interstitialProvider = getInterstitialAdsEnabled()
            ? choose(
                selectionMode("interstitial_provider_mode"),
                interstitialProvider,
                _admobInterstitialProvider,
                _videoNetworkInterstitialProvider
            )
            : dummyAdProvider;
}
