namespace Dovra.Monetisation;

/// <summary>The balance, coins for a video, and a way to the merchandise store.</summary>
public sealed class Shop : Component
{
    public Func<ShopItemStore, Widget> storeTemplate = null!;
    public Widget itemContainer = null!;
    public ScrollView scrollRect = null!;
    public Label coinsInventory = null!;
    public DialogController dialogController = null!;

    private Action? onComplete;

    public static string getStoreUrl() =>
        DevicePreferences.GetStringSetting("store_url", BuildSettings.Current.StoreAddress);

    /// <param name="onComplete">Runs when the shop is closed.</param>
    public void show(Action? onComplete = null)
    {
        this.onComplete = onComplete;
        itemContainer.DestroyChildren();
        if (DevicePreferences.GetBoolSetting("show_store_in_shop", true))
            itemContainer.Add(storeTemplate(new(getStoreUrl())));
        populateInventory();
        dialogController.open();
        Utils.waitFrames(this, 1, () => scrollRect.Offset = 0);
    }

    public void populateInventory() => coinsInventory.Text = $"{ProfileManager.instance.getCoins()}";

    public void close()
    {
        if (dialogController.isClosing)
            return;
        dialogController.close();
        onComplete?.Invoke();
    }

    public void launchUrl(ShopItemStore item)
    {
        Analytics.DesignEvent("store:shop_open");
        Links.open(item.URL);
    }

    public void freeCoins() => GetCoinsTrigger.onGetFreeCoins();
}

/// <summary>The shop's row that opens a page of the merchandise store.</summary>
public sealed record ShopItemStore(string URL);
