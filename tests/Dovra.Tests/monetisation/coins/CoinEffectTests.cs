/*
 * Checks how a change of balance is shown: the counter that counts up, the coins that fly to it
 * and the rain behind them. Tests push a new balance from the service and read the counter at
 * chosen moments, after first letting the opening 50 coins settle.
 */
namespace Dovra.Tests.Monetisation;

public sealed class CoinEffectTests : CoinTest
{
    private static int Shown => int.Parse(Counters.First());

    [Fact]
    public void A_rise_is_counted_up_and_a_later_change_overtakes_it()
    {
        Wait(3);
        Push(""" "coins": 250 """);
        Wait(0.5f);
        // Strictly between 50 and 250, so the count is neither waiting nor finished.
        Assert.InRange(Shown, 51, 249);
        Until(() => Shown == 250, seconds: 3);

        Push(""" "coins": 900 """);
        // The drop to 240 arrives while the count towards 900 is running. It shows at once, and
        // the wait proves that the older count does not carry on.
        Push(""" "coins": 240 """);
        Assert.Equal(240, Shown);
        Wait(3);
        Assert.Equal(240, Shown);
    }

    [Fact]
    public void A_counter_hidden_while_it_counts_shows_the_balance_at_once_when_it_is_back()
    {
        Wait(3);
        var counter = Sight.Widgets.Single(widget => widget.Name == "coin counter");
        Push(""" "coins": 250 """);
        Wait(0.3f);
        counter.SetActive(false);
        Push(""" "coins": 400 """);
        Wait(1);

        counter.SetActive(true);
        Assert.Equal(400, Shown);
        Wait(3);
        Assert.Equal(400, Shown);
    }

    [Fact]
    public void A_burst_flies_to_the_counter_on_show_and_then_leaves_nothing_behind()
    {
        Registry.shop.show();
        Click("close");
        Wait(1);
        var flight = Get<CoinFlight>();
        CoinEmitter.instance.play(5, delay: 1);
        // Just short of the delay of 1 second, so neither sound nor coins may have started.
        Wait(0.9f);
        Assert.Equal(0, Bursts);

        Wait(0.5f);
        Assert.Equal(5, flight.Node.Children.OfType<Picture>().Count());
        var counter = Sight.Widgets.Single(widget => widget.Name == "coin counter");
        Assert.True(counter.ScreenRect.Contains(((Widget)flight.coinTarget).ScreenRect.Center));
        Assert.True(Get<CoinRain>().IsRunning);

        Wait(8);
        Assert.False(Get<CoinRain>().IsRunning);
        Assert.Empty(flight.Node.Children.OfType<Picture>());
    }

    /// <summary>
    /// The rate grows far more slowly than the sum: from 100 to 30000 coins, 300 times as many, it
    /// rises from 1 to 5.
    /// </summary>
    [Fact]
    public void The_rain_thickens_with_the_sum() =>
        Assert.Equal([0.8f, 1, 2, 2.5f, 5], new[] { 99, 100, 600, 3000, 30000 }.Select(CoinRain.rateFor));
}
