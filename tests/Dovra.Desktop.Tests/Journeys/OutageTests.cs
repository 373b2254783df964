/*
 * Stops the service in the middle of a match and starts it again, to check that the game covers
 * itself while offline and then delivers the score.
 */
using Dovra.Service;

namespace Dovra.Desktop.Tests;

public sealed class OutageTests
{
    private const string OfflineCover = "CONNECTION LOST";

    [Fact]
    public void The_score_of_a_match_waits_for_the_service_to_come_back()
    {
        using var desk = new Desk();
        var options = new ServiceOptions(Path.Combine(desk.Data, "service"), Settings.SigningSecret);
        using var service = ServiceHost.Start(options);
        using var game = desk.Start("--service", service.Address);
        game.Click("PLAY AS GUEST");
        game.SeeCoins(50);
        game.Click("turtle card");
        game.Click("SKIP");

        // Stopped before the match is given up, so the score has nowhere to go yet.
        service.Dispose();
        game.Click("quit");
        game.Click("QUIT");
        game.See(OfflineCover);

        // The same folder and port let the running game find its account at the address it already
        // has.
        using var restarted = ServiceHost.Start(options, new() { Port = new Uri(service.Address).Port });
        game.See("FINDING OPPONENT");
        game.Click("FINISH");
        game.SeeCoins(49);
        Assert.False(game.Shows(OfflineCover));
        game.AssertQuitsCleanly();
    }
}
