/*
 * Checks that a video is ready, shows it, and pays only if it was watched to the end. The callback
 * hears false when there is no video or it wasn't finished, and otherwise the result of the
 * payment, so a caller can block its input until then.
 */
namespace Dovra.Monetisation;

/// <summary>The one way to earn coins by watching a video.</summary>
public static class GetCoinsTrigger
{
    public const int UsualReward = 5;

    public static void onGetFreeCoins() => getFreeCoins(onComplete: null);

    public static void getFreeCoins(Action<bool>? onComplete = null) =>
        getFreeCoins(ProfileManager.CoinType.AD, UsualReward, onComplete);

    /// <param name="onComplete">Told whether the coins were paid.</param>
    public static void getFreeCoins(ProfileManager.CoinType coinType, int reward, Action<bool>? onComplete = null)
    {
        AudioManager.instance.playSelect();
        if (!AdManager.instance.isRewardVideoReady())
        {
            InstanceManager.instance.popupController.show("Ouch! Sorry, no ad available right now.");
            onComplete?.Invoke(false);
            return;
        }

        AdManager.instance.showVideo(result =>
        {
            if (result == AdShowResult.FINISHED)
                pay(coinType, reward, onComplete);
            else
                onComplete?.Invoke(false);
        });
    }

    /// <summary>
    /// The screen stays dimmed with a spinner while the coins are being added. The result is passed
    /// on through the fader's callback, not directly, and can be false even after a finished video.
    /// </summary>
    private static void pay(ProfileManager.CoinType coinType, int reward, Action<bool>? onComplete)
    {
        var fader = InstanceManager.instance.blackoutCanvas;
        fader.backout(() => { }, spinnerOn: true, alpha: Theme.CoverDimming);
        ProfileManager.instance.addCoins(true, coinType, reward, paid => fader.fadein(() => onComplete?.Invoke(paid)));
    }
}
