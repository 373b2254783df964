/*
 * Plays the network's video for both rewarded and interstitial requests, and translates its
 * outcome into an AdShowResult. A request with no video ready fails at once.
 */
namespace Dovra.Monetisation;

/// <summary>The second network, whose video serves as an interstitial too.</summary>
public sealed class VideoNetworkAdProvider : IVideoAdProvider, IInterstitialAdProvider
{
    private static IVideoNetwork network => Outside.Current.VideoNetwork;

    public bool isRewardVideoReady() => network.IsReady;

    public void showRewardVideo(Action<AdShowResult> resultCallback)
    {
        if (network.IsReady)
            network.Show(outcome => answer(outcome, resultCallback));
        else
            resultCallback(AdShowResult.FAILED);
    }

    public bool isInterstitialReady() => isRewardVideoReady();

    public void showInterstitial(Action<AdShowResult> resultCallback) => showRewardVideo(resultCallback);

    private static void answer(VideoOutcome outcome, Action<AdShowResult> resultCallback)
    {
        // The blackout is lifted before any result is passed on, so whatever the callback shows
        // isn't covered.
        LayoutMenuBlackoutCanvas.instance.Node.SetActive(false);
        // Only a finished video waits a frame before its callback; a skipped or failed one is
        // answered directly.
        if (outcome == VideoOutcome.Finished)
            Utils.waitFrames(MainThreadRunner.instance, 1, () => resultCallback(AdShowResult.FINISHED));
        else
            resultCallback(outcome == VideoOutcome.Skipped ? AdShowResult.SKIPPED : AdShowResult.FAILED);
    }
}
