using Dovra.Tests.Account;

namespace Dovra.Tests.Monetisation;

/// <summary>A new guest with 50 coins, on the start screen.</summary>
public abstract class CoinTest : AccountTest
{
    protected CoinTest() => this.PlayAsGuest();

    protected static InstanceManager Registry => InstanceManager.instance;

    /// <summary>What the dialog under test has answered.</summary>
    protected List<bool> Answers { get; } = [];

    protected static IEnumerable<string> Counters =>
        Sight
            .Widgets.Where(widget => widget.Name == "coin counter")
            .Select(counter => counter.Tree().OfType<Label>().Single().Text);

    protected int Bursts => Machine.Voices.Count(voice => voice.Sound.Name == "coins");

    /// <summary>Every counter on screen settles on the balance, and a new launch is told the same by the service.</summary>
    protected void AssertBalance(int coins)
    {
        Wait(3);
        Assert.Equal([$"{coins}"], Counters.Distinct());
        Web.Intercept = null;
        Launch().AwaitLogin();
        Assert.Equal(coins, Account.getCoins());
    }
}
