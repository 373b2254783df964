/*
 * Keeps the cost that the player couldn't meet and completes with true once coins were paid for a
 * video or the shop has lifted the balance far enough.
 */
namespace Dovra.Monetisation;

/// <summary>The player is out of coins, and may go to the shop, watch a video or decline.</summary>
public sealed class NeedMoreCoinsDialog : OfferDialog
{
    public Label titleText = null!;
    public Label adDescriptionText = null!;
    public Shop shop = null!;

    private int cost = 1;

    public void show(int cost, Action<bool> onComplete) =>
        show(cost, "OUT OF COINS", "Watch an ad for free coins!", onComplete);

    public void show(int cost, string title, string adDescription, Action<bool> onComplete)
    {
        (this.cost, titleText.Markup, adDescriptionText.Markup) = (cost, title, adDescription);
        open(onComplete);
    }

    public void openShop() =>
        shop.show(() =>
        {
            // With a cost of 10, a balance of 10 completes the offer, while 9 leaves the dialog
            // open for another choice.
            if (ProfileManager.instance.getCoins() >= cost)
                complete(true);
        });

    public override void onWatchAd() => completeAfter(GetCoinsTrigger.getFreeCoins);
}
