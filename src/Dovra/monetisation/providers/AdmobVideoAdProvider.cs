/*
 * Shows rewarded videos and reports whether the reward was earned. Events arrive on a network
 * thread, where the reward is noted, and the rest is passed to the main thread. Each close or
 * failed load leads to another load.
 */
namespace Dovra.Monetisation;

public sealed class AdmobVideoAdProvider()
    : AdmobFullScreenProvider(Outside.Current.AdNetwork.RewardedVideo, AdvertIds.Text("video")),
        IVideoAdProvider
{
    private const float RetrySeconds = 5;
    private const int FramesBeforeAnswer = 2;

    /// <summary>
    /// Volatile because the network's thread sets it while showRewardVideo clears it.
    /// </summary>
    private volatile bool rewarded;

    public bool isRewardVideoReady() => isLoaded;

    public void showRewardVideo(Action<AdShowResult> resultCallback)
    {
        rewarded = false;
        show(resultCallback);
    }

    public void requestRewardBasedVideo() => load();

    protected override void onEvent(AdEvent happened)
    {
        switch (happened)
        {
            case AdEvent.Rewarded:
                rewarded = true;
                break;
            case AdEvent.Closed:
                // Settled before the hop to the main thread, so a new show that clears the flag
                // can't change this result. Without an earlier Rewarded event it is SKIPPED.
                var result = rewarded ? AdShowResult.FINISHED : AdShowResult.SKIPPED;
                mainThread.runOnMainThread(() => onClosed(result));
                break;
            case AdEvent.FailedToLoad:
                mainThread.runOnMainThread(onFailedToLoad);
                break;
        }
    }

    private void onClosed(AdShowResult result)
    {
        // Taken now, or a failure of the next load could answer in place of the video that was watched.
        var callback = takeCallback();
        Utils.waitFrames(mainThread, FramesBeforeAnswer, () => callback?.Invoke(result));
        requestRewardBasedVideo();
    }

    private void onFailedToLoad()
    {
        // Each failure books another attempt, so loading is retried every 5 seconds or so until it
        // succeeds.
        Utils.waitSeconds(mainThread, RetrySeconds, requestRewardBasedVideo);
        answer(AdShowResult.FAILED);
    }
}
