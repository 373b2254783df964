/*
 * Drives the coin, gift and inventory requests through guest devices and checks the balances in
 * the answers. A guest starts with 50 coins, so the expected sums build on that. The clock moves
 * when a test advances it, and one test opens a second service on the same data folder to race the
 * first.
 */
namespace Dovra.Service.Tests;

public sealed class CoinTests : ServiceTest
{
    [Fact]
    public void Every_answer_carries_the_new_balance()
    {
        var guest = Guest();
        guest.Ok("usecoins&count=50").Has("""{"coins":0}""");
        guest.Send("anymatch").IsRefused("coins").Has("""{"coins":0,"match":null}""");
        guest.Ok("addcoins&count=5&type=1");
        guest.Ok("addcoins&count=100&type=5");
        guest.Ok("addcoins&count=10&type=8").Has("""{"coins":115}""");
    }

    [Fact]
    public void The_gift_is_due_at_once_and_then_every_four_hours()
    {
        var guest = Guest();
        guest.Ok("claimgift").Has("""{"gift":10,"next_gift":14400,"coins":60}""");
        Time.Advance(TimeSpan.FromSeconds(14399));
        guest.Send("claimgift").IsRefused();
        guest.LogInById(guest.Id, Pin)["profile"].Has("""{"next_gift":1}""");
        Time.Advance(TimeSpan.FromSeconds(1));
        guest.Ok("claimgift").Has("""{"coins":70}""");
    }

    /// <summary>
    /// Seven payments of 7 take 49 of the 50 coins and leave 1, so the other 17 of the 24 must
    /// fail. One gift of 10 makes 60.
    /// </summary>
    [Theory]
    [InlineData("claimgift", 1, 60)]
    [InlineData("usecoins&count=7", 7, 1)]
    public void Requests_racing_through_two_services_on_one_folder_never_overpay(string op, int successes, int coins)
    {
        var guest = Guest();
        using var second = WebService.Open(Options);
        var address = new Uri($"http://localhost{Device.Script}{op}&auth={guest.Auth}");

        // The query is lazy: the requests run while Count walks it, so it must be walked once, and
        // before the balance is read.
        var answers = Enumerable.Range(0, 24).AsParallel().Select(i => (i % 2 == 0 ? Service : second).Handle(address));

        Assert.Equal(successes, answers.Count(answer => (bool)JsonNode.Parse(answer.Text)!["success"]!));
        Assert.Equal(coins, guest.Coins);
    }

    [Fact]
    public void Inventory_is_counted_and_never_overdrawn()
    {
        var guest = Guest();
        guest.Ok("addinventory&item=2&count=7");
        guest.Ok("addinventoryx&items=1:1,2:1");
        // Item 2 stands at 7 + 1 = 8 here, so taking 9 is refused and taking 3 leaves 5.
        guest.Send("useinventory&item=2&count=9").IsRefused();
        guest
            .Ok("useinventory&item=2&count=3")
            .Has("""{"inventory":[{"item_id":1,"item_count":1},{"item_id":2,"item_count":5}],"coins":50}""");
    }
}
