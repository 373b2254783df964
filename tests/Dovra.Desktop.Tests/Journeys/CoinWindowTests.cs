namespace Dovra.Desktop.Tests;

public sealed class CoinWindowTests
{
    // The two videos that pay go to different networks, so one of them is answered from the first network's thread.
    [Fact]
    public void The_gift_and_the_videos_pay_what_the_service_then_holds()
    {
        using var desk = new Desk();
        using (var game = desk.Start())
        {
            game.Click("PLAY AS GUEST");
            game.Find("gift badge");
            game.Click("gift");
            game.Click("open gift");
            game.Click("WATCH AD");
            game.SeeCoins(70);

            game.Click("Shop");
            game.Click("WATCH AD");
            game.SeeCoins(75);
            game.Click("WATCH AD");
            game.Click("SKIP");
            game.Click("close");
            game.AssertQuitsCleanly();
        }

        using var again = desk.Start();
        again.SeeCoins(75);
    }
}
