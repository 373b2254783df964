/*
 * Plays through the dialogs that sell, pay out or announce coins, from the click to the balance
 * that the service keeps. An offer is opened by RunOutOfCoins or OfferHints, a video or a purchase
 * settles it, and the outcome is read from the actions counter or from Answers. AssertBalance
 * relaunches the game, so it comes after everything that needs the open dialog.
 */
namespace Dovra.Tests.Monetisation;

public sealed class CoinDialogTests : CoinTest
{
    /// <summary>
    /// How often the action held back by the offer has run.
    /// </summary>
    private int actions;

    /// <summary>
    /// The balance must be zero first; otherwise the action would run at once and no offer would
    /// appear.
    /// </summary>
    private void RunOutOfCoins(int cost)
    {
        this.SpendDownTo(0);
        Utils.doIfEnoughCoins(() => actions++, cost);
    }

    /// <summary>
    /// The two texts take their numbers in opposite order: balance then cost when the player can
    /// pay, cost then balance when not.
    /// </summary>
    private void OfferHints() =>
        Get<PurchaseItemDialog>().show(3, "NO HINTS", "Watch", "Have {0}, pay {1}", "Cost {0}, have {1}", Answers.Add);

    /// <summary>
    /// A video pays 5 coins. The waiting action goes on by itself at a cost of 4 but not at 5,
    /// where nothing would be left over.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(5, 0)]
    public void A_watched_video_pays_and_the_action_goes_on_above_its_cost(int cost, int expectedActions)
    {
        RunOutOfCoins(cost);
        Click("WATCH AD");
        this.WatchAdvert();
        Wait(1);
        Assert.Equal(expectedActions, actions);

        // Asked directly, a balance equal to the cost is enough. The check takes no coins, so the
        // balance is still 5 afterwards.
        Utils.doIfEnoughCoins(() => actions++, 5);
        Assert.Equal(expectedActions + 1, actions);
        AssertBalance(5);
    }

    [Fact]
    public void A_skipped_video_pays_nothing_on_either_network()
    {
        this.SpendDownTo(0);
        foreach (var skip in (Action[])[() => Click("SKIP"), () => Press(Key.Escape)])
        {
            Utils.doIfEnoughCoins(() => actions++, 1);
            Click("WATCH AD");
            // Skips in the last second of the countdown, before the video can count as watched.
            See("Ends in 1");
            skip();
            Until(() => !Sight.Shows("OUT OF COINS"));
        }
        Assert.Equal(0, actions);
        AssertBalance(0);
    }

    [Fact]
    public void The_offer_outlasts_the_shop_until_there_are_coins()
    {
        RunOutOfCoins(cost: 1);
        Click("SHOP");
        // The first visit brings no coins, so the offer must still be there with its SHOP button.
        Click("close");
        Wait(1);
        Click("SHOP");
        Find("close");
        Click("WATCH AD");
        this.WatchAdvert();
        Find("close");
        // The 5 coins have arrived, but the action waits for as long as the shop lies on top.
        Assert.Equal(0, actions);

        Press(Key.Escape);
        Press(Key.Escape);
        Until(() => !Sight.Shows("OUT OF COINS"));
        Assert.Equal(1, actions);
    }

    [Fact]
    public void An_item_is_paid_for_once_and_Escape_cannot_decline_it_meanwhile()
    {
        // Holds back the service's answer until release is called, which keeps the purchase
        // pending during the second click and Escape.
        var release = Delay("usecoins");
        OfferHints();
        See("Have 50, pay 3");
        // The point is taken once, so that the second click lands on the same spot whatever the
        // first has done to the button.
        var buy = Sight.PointOn(Find("BUY"));
        ClickAt(buy);
        ClickAt(buy);
        Press(Key.Escape);
        Assert.Empty(Answers);

        Assert.Single(Sent("usecoins"));
        release();
        Until(() => Answers.Count > 0);
        AssertBalance(47);
        // Checked after the relaunch in AssertBalance, so a late second answer would also be
        // caught.
        Assert.Equal([true], Answers);
    }

    [Fact]
    public void The_item_offer_follows_the_balance_and_its_video_moves_no_coins()
    {
        this.SpendDownTo(2);
        OfferHints();
        See("Cost 3, have 2");
        Click("SHOP");
        Find("close");
        Click("WATCH AD");
        this.WatchAdvert();
        // The shop's video raised the balance from 2 to 7, and the offer beneath must change from
        // its "Cost" text to its "Have" text.
        Click("close");
        Find("Have 7, pay 3");

        // Here the video pays for the item itself: the answer is true and the 7 coins stay.
        Click("WATCH AD");
        this.WatchAdvert();
        Assert.Equal([true], Answers);
        AssertBalance(7);
    }

    [Fact]
    public void A_failed_payout_is_reported_and_leaves_no_cover_up()
    {
        // The answer has no "success" field, which is treated as an error.
        Script("addcoins", """{ "session": true }""");
        GetCoinsTrigger.getFreeCoins(Answers.Add);
        this.WatchAdvert();
        See("Oops something went wrong!");
        Click("OK");
        Until(() => !Get<BlackoutCanvas>().IsRunning);
        Assert.Equal([false], Answers);
        AssertBalance(50);
    }

    [Fact]
    public void Prizes_of_both_lists_queue_each_with_its_burst()
    {
        Push(
            """
            "prizes": [{ "rank": 1, "coins": 30 }, { "rank": 2, "coins": 20 }],
            "top_score_prizes": [{ "layout_name": "bug", "score": 900, "coins": 10 }]
            """
        );
        // Both prizes by rank come first, then the one for the top score. The index counts from 0,
        // so the first OK must give one burst, the second two and the third three.
        foreach (var (shown, coins) in new[] { 30, 20, 10 }.Index())
        {
            See($"won {coins} coins");
            Click("OK");
            Assert.Equal(shown + 1, Bursts);
        }
        Until(() => !Sight.Shows("CONGRATULATIONS"));
    }

    [Fact]
    public void News_that_comes_away_from_the_start_screen_waits_for_it()
    {
        var startScreen = Registry.rewardDialog.Node;
        startScreen.SetActive(false);
        Push(""" "rewards": [{ "coins": 20, "from_fbid": "7" }], "prizes": [{ "rank": 1, "coins": 30 }] """);
        // The second push must add to the first and not replace it: 20 and 15 coins become one
        // dialog for 2 friends and 35 coins, shown after the prize.
        Push(""" "rewards": [{ "coins": 15, "from_fbid": "8" }] """);
        Wait(1);
        Assert.DoesNotContain(Sight.Texts, text => text is "REWARD" or "CONGRATULATIONS");

        startScreen.SetActive(true);
        See("won 30 coins");
        Click("OK");
        See("2 friends have accepted your invite. Here's 35 coins reward!");
        Click("COLLECT");
        Press(Key.Escape);
        Wait(1);
        // One burst for the prize and one for the reward; Escape after COLLECT must not add a
        // third.
        Assert.Equal(2, Bursts);
    }

    [Fact]
    public void A_reward_from_several_friends_shows_their_pictures_in_turn()
    {
        // The first two accounts serve as the friends. The third is the one left signed in, and
        // its id is not used.
        var ids = new List<string?>();
        foreach (var name in (string[])["Ada Okafor", "Bo Chen", "Mei Lin"])
        {
            ChangeDevice();
            Launch().SignIn(name);
            ids.Add(Registry.facebookManager.getFbid());
        }
        var dialog = Registry.rewardDialog;
        dialog.show([new(20, ids[0]), new(20, ids[1])]);
        Until(() => dialog.avatar.IsActive);

        var first = dialog.avatar.Texture;
        Until(() => dialog.avatar.Texture != first, seconds: 1.5f);
        Until(() => dialog.avatar.Texture == first, seconds: 1.5f);
    }

    [Fact]
    public void An_empty_reward_list_shows_nothing()
    {
        Push(""" "rewards": [] """);
        Wait(1);
        Assert.False(Sight.Shows("accepted your invite"));
    }

    [Fact]
    public void The_debug_panel_comes_with_the_frame_rate_meter()
    {
        Assert.Null(Sight.Find("SHOW"));
        Get<SettingsManager>().show();
        // The four corners of the settings, clicked in this order, bring up the SHOW button that
        // was absent before.
        foreach (var corner in "1234")
            Click($"corner {corner}");
        Press(Key.Escape);
        Click("SHOW");
        Click("AD BLOCKER?");
        See("Adblocker active?: False");
        Click("ONE REWARD");
        See("A friend has accepted your invite. Here's 88 coins reward!");
        Click("FIVE REWARDS");
        See("5 friends have accepted your invite. Here's 440 coins reward!");
        Click("HIDE");
        Assert.False(Sight.Shows("ONE REWARD"));
    }
}
