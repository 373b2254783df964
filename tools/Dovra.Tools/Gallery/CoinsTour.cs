using Dovra.Engine;
using Dovra.Harness;
using Dovra.Monetisation;
using Dovra.Shell;

namespace Dovra.Tools.Gallery;

internal sealed class CoinsTour : Tour
{
    private static InstanceManager Registry => InstanceManager.instance;

    public override void Play(Session game)
    {
        game.Launch();
        game.PlayAsGuest();
        GiftManager.instance.OnShow();
        game.Shot("gift", after: 1.2f);
        game.Click("open gift");
        game.Shot("gift-opening", after: 0.9f);
        game.See("10 COINS");
        game.Shot("gift-opened", after: 1.5f);
        game.See("DOUBLE YOUR GIFT");
        game.Shot("double-bonus", 1);
        game.Click("WATCH AD");
        game.Shot("advert-video", after: 2.2f);
        game.WatchAdvert();
        game.Wait(8);

        Registry.shop.show();
        game.Shot("shop", 1);
        game.Click("close");

        Registry.rewardDialog.show([new(20, null)]);
        game.Shot("reward", 1);
        game.Click("COLLECT");
        game.Wait(8);
        Registry.prizeDialog.show([
            new(25, "You placed 2<sup>nd</sup> in the daily leaderboard and\n<color=green>won 25 coins</color>."),
        ]);
        game.Shot("prize", 0.9f);
        game.Click("OK");
        game.Wait(8);

        HeadlessGame
            .Get<PurchaseItemDialog>()
            .show(
                3,
                "NO HINTS",
                "Watch an ad for 3 hints.",
                "You have {0} coins.\n\nBuy 3 hints for {1} coins?",
                "x",
                _ => { }
            );
        game.Shot("buy-item", 1);
        game.Click("NO THANKS");
        game.SpendDownTo(0);
        Utils.doIfEnoughCoins(() => { }, 1);
        game.Shot("out-of-coins", 1);
        game.Click("NO THANKS");

        for (var i = 0; i < 6; i++)
            RateUsDialog.incrementGamesPlayed();
        Registry.rateUsDialog.show();
        game.Shot("rate", 1);
        game.Click("NOT NOW");

        PelmoPreferences.SetInt("dovraGamesPlayed", 200);
        HeadlessGame.Get<StoreNag>().show();
        game.Shot("store-reminder", 1);
        game.Click("NO THANKS");

        HeadlessGame.Get<SettingsDialog>().fpsMeter.SetActive(true);
        game.Click("SHOW");
        game.Shot("debug-panel", 1);
    }
}
