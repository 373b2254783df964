/*
 * Shows interstitials and loads the next one after each is closed. The base class keeps the
 * callback; events are moved to the main thread before handle answers it.
 */
namespace Dovra.Monetisation;

public sealed class AdmobInterstitialAdProvider()
    : AdmobFullScreenProvider(Outside.Current.AdNetwork.CreateInterstitial(), AdvertIds.Text("interstitial")),
        IInterstitialAdProvider
{
    private bool failed;

    public bool isInterstitialReady() => isLoaded;

    /// <summary>A failed load is only tried again here, so it costs one request.</summary>
    public void showInterstitial(Action<AdShowResult> resultCallback)
    {
        if (failed)
        {
            failed = false;
            // Unless this load finishes at once, the show below answers FAILED and the advert
            // serves a later call.
            load();
        }
        show(resultCallback);
    }

    protected override void onEvent(AdEvent happened) => mainThread.runOnMainThread(() => handle(happened));

    private void handle(AdEvent happened)
    {
        switch (happened)
        {
            case AdEvent.LeftApplication:
                // Answering takes the callback, so a Closed that follows can't report the same
                // show twice.
                answer(AdShowResult.FINISHED);
                break;
            case AdEvent.Closed:
                load();
                answer(AdShowResult.FINISHED);
                break;
            case AdEvent.FailedToLoad:
                failed = true;
                answer(AdShowResult.FAILED);
                break;
        }
    }
}
