/*
 * Works out the second payment from the gift, names it in the text and leaves the video and the
 * paying to GetCoinsTrigger, whose result completes the offer.
 */
namespace Dovra.Monetisation;

/// <summary>Offers to pay a gift a second time for a video.</summary>
public sealed class DoubleBonusDialog : OfferDialog
{
    public Label body = null!;

    private int coins;

    /// <summary>
    /// Small gifts are raised to a minimum: with the default of 5, a gift of 3 offers 5 and a gift
    /// of 20 offers 20.
    /// </summary>
    private int reward => Math.Max(coins, DevicePreferences.GetIntSetting("doubleBonusDialogMinCoins", 5));

    public void show(int coins, Action<bool> onComplete)
    {
        if (!DevicePreferences.GetBoolSetting("doubleBonusDialogEnabled", true))
        {
            // When switched off by its setting, the offer counts as declined and nothing opens.
            onComplete(false);
            return;
        }
        this.coins = coins;
        body.Markup = $"Watch an ad and get <color=green>{reward} more coins</color>!";
        open(onComplete);
    }

    public override void onWatchAd() =>
        completeAfter(paid => GetCoinsTrigger.getFreeCoins(ProfileManager.CoinType.DOUBLE_GIFT_AD, reward, paid));
}
