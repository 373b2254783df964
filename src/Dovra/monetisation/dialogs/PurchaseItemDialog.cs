namespace Dovra.Monetisation;

/// <summary>Offers a bundle for coins or for a video. The caller grants the bundle when told true.</summary>
public sealed class PurchaseItemDialog : OfferDialog
{
    public Label titleText = null!;
    public Label adDescriptionText = null!;
    public Label notEnoughCoinsText = null!;
    public Label bodyText = null!;
    public Node haveInventoryItems = null!;
    public Node noInventoryItems = null!;
    public Shop shop = null!;

    private int cost = 1;
    private string inventoryText = "";
    private string notEnoughText = "";

    /// <param name="inventoryText">{0} is the balance and {1} the cost.</param>
    /// <param name="notEnoughText">{0} is the cost and {1} the balance.</param>
    public void show(
        int cost,
        string title,
        string adDescription,
        string inventoryText,
        string notEnoughText,
        Action<bool> onComplete
    )
    {
        (this.cost, this.inventoryText, this.notEnoughText) = (cost, inventoryText, notEnoughText);
        (titleText.Markup, adDescriptionText.Markup) = (title, adDescription);
        init();
        open(onComplete);
    }

    public void onYes() => completeAfter(paid => ProfileManager.instance.useCoins(cost, paid));

    public void openShop() => shop.show(init);

    public override void onWatchAd() =>
        completeAfter(watched => AdManager.instance.showVideo(result => watched(result == AdShowResult.FINISHED)));

    private void init()
    {
        var balance = ProfileManager.instance.getCoins();
        haveInventoryItems.SetActive(balance >= cost);
        noInventoryItems.SetActive(balance < cost);
        bodyText.Markup = string.Format(inventoryText, balance, cost);
        notEnoughCoinsText.Markup = string.Format(notEnoughText, cost, balance);
    }
}
