namespace Dovra.Scenes;

internal sealed partial class MainScene
{
    private readonly AdManager adManager = new();
    private readonly CoinEmitter coinEmitter = new();
    private readonly Shop shop = new();
    private readonly NeedMoreCoinsDialog needMoreCoinsDialog = new();
    private readonly PurchaseItemDialog purchaseItemDialog = new();
    private readonly DoubleBonusDialog doubleBonusDialog = new();
    private readonly RewardDialog rewardDialog = new();
    private readonly PrizeDialog prizeDialog = new();
    private readonly RateUsDialog rateUsDialog = new();

    partial void BuildMonetisation()
    {
        AddServices(adManager, coinEmitter, purchaseItemDialog);

        registry.shop = shop;
        registry.needMoreCoinsDialog = needMoreCoinsDialog;
        registry.doubleBonusDialog = doubleBonusDialog;
        registry.rewardDialog = rewardDialog;
        registry.prizeDialog = prizeDialog;
        registry.rateUsDialog = rateUsDialog;
    }
}
