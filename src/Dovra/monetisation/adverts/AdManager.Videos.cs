/*
 * Picks a network for reward videos and plays them behind a blackout with the sound off. showVideo
 * first asks isRewardVideoReady, which may change the provider, then hands over a callback that
 * restores the screen and sound. The next provider is selected without waiting for that result.
 */
namespace Dovra.Monetisation;

public sealed partial class AdManager
{
    private IVideoAdProvider _admobVideoProvider = dummyAdProvider;
    private IVideoAdProvider _videoNetworkProvider = dummyAdProvider;
    private IVideoAdProvider videoProvider = dummyAdProvider;

    public bool getRewardVideoAdsEnabled() =>
        enableRewardVideos && PelmoPreferences.GetIntSetting("enable_reward_videos", 1) > 0;

    /// <summary>If the selected provider has no video, the next one gets its turn.</summary>
    public bool isRewardVideoReady()
    {
        // Tries one new selection at most. With a fixed network mode that can be the same provider
        // again.
        if (!videoProvider.isRewardVideoReady())
            selectRewardVideoProvider();
        return videoProvider.isRewardVideoReady();
    }

    public void showVideo(Action<AdShowResult> resultCallback)
    {
        if (!isRewardVideoReady())
        {
            InstanceManager.instance.popupController.show("A video was not available, please try again.");
            resultCallback(AdShowResult.FAILED);
            return;
        }

        AudioManager.instance.mute();
        LayoutMenuBlackoutCanvas.instance.Node.SetActive(true);
        videoProvider.showRewardVideo(result =>
        {
            // The cover goes before the caller hears the result, so that it does not hide what the
            // caller opens; the sound returns afterwards.
            LayoutMenuBlackoutCanvas.instance.Node.SetActive(false);
            Log.Guard(result, resultCallback);
            AudioManager.instance.unmute();
        });
        selectRewardVideoProvider();
    }

    public void selectRewardVideoProvider() =>
        videoProvider = getRewardVideoAdsEnabled()
            ? choose(nextVideoMode(), videoProvider, _admobVideoProvider, _videoNetworkProvider)
            : dummyAdProvider;

    // Alternation starts at random once per launch, so that neither network always has the first video.
    private static SelectionMode nextVideoMode()
    {
        var (mode, alternation) = (selectionMode("reward_video_provider_mode"), App.Shared<Alternation>());
        // Other modes leave the flag alone, so it is spent on the first selection that alternates.
        if (mode != SelectionMode.Alternate || !alternation.first)
            return mode;
        alternation.first = false;
        return SelectionMode.Random;
    }

    /// <summary>
    /// Shared through App rather than held in the manager, because each new scene's manager selects
    /// again in OnWake.
    /// </summary>
    private sealed class Alternation
    {
        public bool first = true;
    }
}
