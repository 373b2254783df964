/*
 * Plays two matches between two windows on one service and compares the boards as the strings that
 * the games report for their deals. The loser plays first and gives up, so that the winner's
 * search finds that match and gets the same board. The rematch must deal both of them another
 * board, and ends in a draw because both give up. TapCard picks the kind of match, while GiveUp
 * and Win play one turn each and return its deal.
 */
using Dovra.Service;
using Dovra.Tools.Probing;

namespace Dovra.Desktop.Tests;

public sealed class TwoPlayerTests : IDisposable
{
    /// <summary>
    /// Written to service.json before the service starts, because the clicks of the test leave no
    /// room for an advert between two screens.
    /// </summary>
    private const string NoAdverts = """{ "ad_settings": { "interstitial_frequency": 0 } }""";

    private readonly Desk winnersDesk = new();
    private readonly Desk losersDesk = new();
    private readonly DirectoryInfo serviceFolder = Directory.CreateTempSubdirectory("dovra-service-");

    /// <summary>
    /// xUnit calls this after the test method, whose using declarations have by then disposed the
    /// games and the service that work in these folders.
    /// </summary>
    public void Dispose()
    {
        winnersDesk.Dispose();
        losersDesk.Dispose();
        serviceFolder.Delete(recursive: true);
    }

    [Fact]
    public void Two_games_on_one_service_play_the_same_board_and_then_a_rematch()
    {
        File.WriteAllText(Path.Combine(serviceFolder.FullName, "service.json"), NoAdverts);
        using var service = ServiceHost.Start(new(serviceFolder.FullName, Settings.SigningSecret), new());
        using var winner = winnersDesk.Start("--service", $"{service.Address}");
        using var loser = losersDesk.Start("--service", $"{service.Address}");
        loser.Click("PLAY AS GUEST");
        winner.Click("PLAY AS GUEST");

        TapCard(loser, "hatchling", turningTo: "next");
        var firstBoard = GiveUp(loser);
        loser.See("FINDING OPPONENT");
        loser.Click("FINISH");

        TapCard(winner, "any match", turningTo: "previous");
        Assert.Equal(firstBoard, Win(winner));
        winner.Click("CONTINUE");
        winner.See("YOU WON");
        winner.See("+3");

        loser.Click("MATCHES");
        loser.See("YOU LOST");
        loser.Click("REMATCH");
        var secondBoard = GiveUp(loser);
        loser.See("WAITING FOR OPPONENT");

        winner.Click("LEAGUE");
        winner.See("LEAGUE - TODAY");
        // The bars around each text make it match whole: a 13 in place of the 3 would not pass.
        Assert.Contains($"|{winner.Ask<string>("player")}|3|50|", string.Join('|', winner.Texts));
        winner.Click("close");
        winner.Click("FINISH");
        winner.Click("MATCHES");
        winner.Click("ACCEPT");
        Assert.Equal(secondBoard, GiveUp(winner));
        winner.See("DRAW");

        Assert.NotEqual(firstBoard, secondBoard);
        // A tuple is evaluated from left to right, so both games have quit before their errors are
        // read.
        Assert.Equal((0, 0, ""), (winner.Quit(), loser.Quit(), (winner.Errors + loser.Errors).Trim()));
    }

    /// <summary>
    /// Turns the carousel one step at a time until the card lies within 8 units of the window's
    /// middle, then clicks it.
    /// </summary>
    private static void TapCard(GameWindow game, string card, string turningTo)
    {
        var middle = game.Ask<Vector2>("size").X / 2;
        game.Find(turningTo);
        game.Until(IsInTheMiddle, $"the card \"{card}\"");
        game.Click($"{card} card");

        // The frame rate drops to idle once the carousel has come to rest.
        bool IsInTheMiddle()
        {
            game.Until(() => game.Ask<int>("frame-rate") == 15);
            if (game.Ask<Vector2?>("find", $"{card} card") is { } place && MathF.Abs(place.X - middle) < 8)
                return true;
            var clicks = game.Ask<int>("clicks");
            game.Click(turningTo);
            // Without this wait the next round could still read the idle frame rate from before
            // the click, and with it the old place of the card.
            game.Until(() => game.Ask<int>("clicks") > clicks);
            return false;
        }
    }

    /// <returns>The board as it was dealt.</returns>
    private static string GiveUp(GameWindow game)
    {
        game.Click("SKIP");
        var deal = game.Ask<string>("deal");
        game.Click("quit");
        game.Click("QUIT");
        return deal;
    }

    /// <inheritdoc cref="GiveUp"/>
    private static string Win(GameWindow game)
    {
        game.Click("SKIP");
        var deal = game.Ask<string>("deal");
        game.ClearBoard();
        game.Click("CONTINUE");
        game.See("is the highest score of all time");
        return deal;
    }
}
