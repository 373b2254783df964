/*
 * Turns a video on the hosting page into an AdShowResult: the screen goes black, the subclass's
 * play runs, and finish fades back in before it reports.
 */
namespace Dovra.Monetisation;

/// <summary>A reward video that the hosting web page plays over the game. Only a browser build would create one.</summary>
public abstract class PageVideoProvider : IVideoAdProvider
{
    private static BlackoutCanvas fader => InstanceManager.instance.blackoutCanvas;

    public bool isRewardVideoReady() => true;

    public void showRewardVideo(Action<AdShowResult> resultCallback) =>
        fader.backout(() => play(result => finish(result, resultCallback)), spinnerOn: true, alpha: Theme.CoverDimming);

    /// <summary>
    /// Must invoke the callback in the end, for only finish lifts the black screen and answers the
    /// caller.
    /// </summary>
    protected abstract void play(Action<PageVideoResult> callback);

    private static void finish(PageVideoResult result, Action<AdShowResult> resultCallback)
    {
        fader.fadein();
        if (result == PageVideoResult.AD_BLOCKER)
            InstanceManager.instance.popupController.show("AD BLOCKER INSTALLED?");
        // AD_BLOCKER, AD_FALLBACK and NETWORK_ERROR have no case of their own and count as FAILED.
        resultCallback(
            result switch
            {
                PageVideoResult.AD_WATCHED => AdShowResult.FINISHED,
                PageVideoResult.AD_INTERRUPTED => AdShowResult.SKIPPED,
                PageVideoResult.ADS_UNAVAILABLE => AdShowResult.NONE_AVAILABLE,
                _ => AdShowResult.FAILED,
            }
        );
    }
}
