/*
 * Follows the free gift from its badge through the claim to the offer of doubling it by a video,
 * and checks the wait for the next one. OpenGift waits for the badge and opens the gift, after
 * which the tests watch the texts and compare the balance with the starting 50 coins.
 */
namespace Dovra.Tests.Monetisation;

public sealed class GiftTests : CoinTest
{
    private static bool HasBadge => Sight.Widgets.Any(widget => widget.Name == "gift badge");

    private void OpenGift()
    {
        Until(() => HasBadge);
        Click("gift");
        Click("open gift");
    }

    [Fact]
    public void The_gift_is_claimed_once_doubled_and_back_in_four_hours()
    {
        OpenGift();
        // A second click during the opening must not claim again; the single request below proves
        // it.
        Click("open gift");
        Wait(1.5f);
        // The amount is held back for more than 1.5 seconds and must appear within the second
        // after that.
        Assert.False(Sight.Shows("10 COINS"));
        See("10 COINS", seconds: 1);
        See("More in 4 hours");
        Click("WATCH AD");
        this.WatchAdvert();
        Until(() => !Sight.Shows("FREE GIFT"));
        Assert.Single(Sent("claimgift"));
        Assert.Contains(("gift:claimed:10", null), Analytics.Designs);
        // 50 coins, 10 from the gift and 10 more for the video. The relaunch in here also shows
        // that the wait for the next gift outlives a restart.
        AssertBalance(70);

        Click("gift");
        See("5 free coins");
        Click("close");
        Assert.False(HasBadge);
        Machine.Clock.Advance(TimeSpan.FromHours(4));
        OpenGift();
        See("10 COINS");
    }

    /// <summary>
    /// An answer without "success" raises an error that needs an OK, while a plain refusal closes
    /// the gift silently.
    /// </summary>
    [Theory]
    [InlineData("""{ "session": true }""", true)]
    [InlineData("""{ "session": true, "success": false }""", false)]
    public void A_failed_claim_closes_the_gift_with_no_offer(string answer, bool isError)
    {
        Script("claimgift", answer);
        OpenGift();
        if (isError)
            Click("OK");
        // Looks once a second, because a single look at the end would miss a window that came up
        // and went away.
        for (var second = 0; second < 8; second++)
        {
            Wait(1);
            Assert.DoesNotContain(Sight.Texts, text => text is "0 COINS" or "DOUBLE YOUR GIFT" or "FREE GIFT");
        }
        AssertBalance(50);
    }

    [Fact]
    public void A_small_gift_doubles_to_the_minimum_and_the_offer_can_be_switched_off()
    {
        // Doubling 3 coins would add 3, but the least a video adds is 5, hence 55.
        Registry.doubleBonusDialog.show(3, Answers.Add);
        Click("WATCH AD");
        this.WatchAdvert();
        Until(() => Answers.Count > 0);
        Assert.Equal(55, Account.getCoins());

        DevicePreferences.SetBoolSetting("doubleBonusDialogEnabled", false);
        OpenGift();
        Until(() => !Sight.Shows("FREE GIFT"));
        AssertBalance(65);
    }

    /// <summary>
    /// Spans are written as days.hours:minutes:seconds. Amounts are rounded: 3 hours 31 minutes
    /// gives 4 hours, yet exactly 3 hours 30 gives 3. The unit is chosen before rounding, so 59
    /// minutes 45 seconds becomes 60 minutes and not an hour. A time already past reads like a few
    /// seconds.
    /// </summary>
    [Fact]
    public void The_next_gift_is_announced_in_its_largest_unit()
    {
        (string Span, string Text)[] cases =
        [
            ("400.00:00:00", "More next year"),
            ("62.00:00:00", "More in 2 months"),
            ("45.00:00:00", "More in 2 months"),
            ("31.00:00:00", "More in 1 month"),
            ("1.03:00:00", "More in 1 day"),
            ("03:31:00", "More in 4 hours"),
            ("03:30:00", "More in 3 hours"),
            ("00:59:45", "More in 60 minutes"),
            ("00:00:40", "More in a few seconds."),
            ("-02:00:00", "More in a few seconds."),
        ];
        Assert.All(cases, one => Assert.Equal(one.Text, GiftManager.giftIn(TimeSpan.Parse(one.Span))));
    }
}
