/*
 * Earns, announces and spends coins on one installation, with pictures on the way. Play configures
 * adverts and enters as a guest, runs Earn and Announce, then relaunches for the store reminder
 * and the banner. Spend comes after these because it empties the coin balance. A last launch
 * leaves its out-of-coins screen and opens the debug panel.
 */
using Dovra.Engine;
using Dovra.Game;
using Dovra.Harness;
using Dovra.Monetisation;
using Dovra.Shell;

namespace Dovra.Tools.Gallery;

internal sealed class CoinsTour : Tour
{
    /// <summary>
    /// Waited out in Earn before the shop is clicked, and in Announce before the prize picture.
    /// </summary>
    private const float RainSeconds = 8;

    /// <summary>
    /// Reads the instance anew on each use, so nothing from before a relaunch is held on to.
    /// </summary>
    private static InstanceManager Registry => InstanceManager.instance;

    public override void Play(Session game)
    {
        game.Web.Configure("""{ "ad_settings": { "banners": 1, "story_mode_interstitial_frequency": 1 } }""");
        game.Launch();
        game.PlayAsGuest();
        Earn(game);
        Announce(game);

        // Adverts follow the settings that were stored before the launch.
        PelmoPreferences.SetInt(GameManager.GamesPlayedKey, 200);
        game.Launch();
        game.Find("VISIT");
        game.Shot("store-reminder", after: 2);
        game.Click("NO THANKS");
        game.Click("NOT NOW");
        game.Shot("advert-banner", after: 2);
        Spend(game);

        game.Launch();
        game.Click("settings");
        // Goes through the characters of the string, so it clicks "corner 1" to "corner 4" in that
        // order.
        foreach (var corner in "1234")
            game.Click($"corner {corner}");
        game.Press(Key.Escape);
        game.Click("SHOW");
        game.Shot("debug-panel", after: 2);
    }

    private static void Earn(Session game)
    {
        game.Wait(2);
        game.Click("gift");
        game.Shot("gift", 1.2f, Session.Glows("TAP TO COLLECT"));
        game.Click("open gift");
        game.Shot("gift-opening", after: 0.9f);
        game.See("10 COINS");
        game.Shot("gift-opened", after: 1.5f);
        game.Find("WATCH AD");
        game.Shot("double-bonus");
        game.Click("WATCH AD");
        game.Shot("advert-video", after: 2.2f);
        game.WatchAdvert();
        game.Wait(RainSeconds);

        game.Click("Shop");
        game.Shot("shop", after: 1);
        game.Click("close");
    }

    private static void Announce(Session game)
    {
        Registry.rewardDialog.show([new(20, null)]);
        game.Shot("reward", after: 1);
        game.Click("COLLECT");
        game.Shot("coin-burst", after: 0.9f);

        Registry.prizeDialog.show([
            new(25, "You placed 2<sup>nd</sup> in the daily leaderboard and\n<color=green>won 25 coins</color>."),
        ]);
        game.Shot("prize", after: RainSeconds);
        game.Click("OK");

        for (var games = 0; games < 6; games++)
            RateUsDialog.incrementGamesPlayed();
        Registry.rateUsDialog.show();
        game.Shot("rate", after: 1);
        game.Click("NOT NOW");
    }

    private static void Spend(Session game)
    {
        // With no hints left, the HINT click below leads to the offer to buy.
        PelmoSecurePreferences.SetInt("remaining_hints", 0);
        game.OpenWorld("classic");
        game.Click("TURTLE");
        game.AwaitPlay();
        game.Wait(5);
        game.Click("HINT");
        game.Shot("buy-item", after: 1);
        game.Click("BUY");
        game.QuitGame();
        game.Find("CLOSE");
        game.Shot("advert-interstitial");
        game.Click("CLOSE");

        // With the balance at zero, the next click on a layout leads to the out-of-coins picture
        // and not to a game.
        game.SpendDownTo(0);
        game.Click("TURTLE");
        game.Shot("out-of-coins", after: 1);
    }
}
