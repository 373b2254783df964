/*
 * Wires the shop, coins, gifts, rating and banners into the scene. One Shop instance is shared by
 * the registry, the purchase dialog and the out-of-coins dialog. BuildMonetisation attaches
 * components to rigs that join the world only in BuildTable and BuildPlay, which works because the
 * rigs are fields.
 */
namespace Dovra.Scenes;

internal sealed partial class MainScene
{
    private readonly Shop shop = new();
    private readonly PurchaseItemDialog purchaseItemDialog = new();

    private void BuildMonetisation()
    {
        var (gifts, coinEmitter, storeNag) = (new GiftManager(), new CoinEmitter(), new StoreNag());
        AddServices(new AdManager(), gifts, coinEmitter);
        purchaseItemDialog.shop = registry.shop = shop;
        AddDialogs(
            ShopScreens.Shop(shop),
            CoinDialogScreens.OutOfCoins(registry.needMoreCoinsDialog = new() { shop = shop }),
            CoinDialogScreens.BuyItem(purchaseItemDialog),
            RateUsScreen.Build(registry.rateUsDialog = new())
        );

        // These four end a flow of their own, which hiding them from outside would leave hanging.
        dialogs.AddRange(
            CoinDialogScreens.DoubleBonus(registry.doubleBonusDialog = new()),
            CoinDialogScreens.Reward(registry.rewardDialog = new()),
            CoinDialogScreens.Prize(registry.prizeDialog = new()),
            ShopScreens.Reminder(storeNag)
        );
        // The first three sit on the start screen's rig as components, while their widgets lie on
        // the dialogs sheet.
        layoutMenuRig.With(registry.rewardDialog, registry.prizeDialog, storeNag, new GiftChecker());

        // Only the start screen has room for a banner.
        layoutMenuRig.Attach(new BannerEnabler { adPosition = BannerPositionEnum.TOP });
        gameRig.Attach(new BannerDisabler());
        storyModeRoot.Attach(new BannerDisabler());
        welcomeRig.Attach(new BannerRemover());
        toast.popup.Attach(new AdAdjusterPortriat { topMenu = toast.popup });

        pages.Add(GiftScreen.Build(gifts));
        gifts.disableOnShow.Add(layoutMenuRig);
        notices.Add(CoinBurstScreen.Build(coinEmitter));
        // BuildShell has already put debugTools, hidden, among the notices, so the panel shows
        // only together with the meter in it.
        debugTools.Add(TestPanelScreen.Build(new()));
    }
}
