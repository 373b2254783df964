/*
 * Runs two games against one service and takes them through a match and a rematch. The loser plays
 * first and leaves a match waiting, which the winner then joins, so the order of the steps decides
 * who meets whom. TapCard starts a match from the carousel, GiveUp and PlayOut finish it, and the
 * deals they return show whether both had the same board.
 */
using Dovra.Online;
using Dovra.Service;
using Dovra.Tools.Probing;

namespace Dovra.Desktop.Tests;

public sealed class TwoPlayerTests : IDisposable
{
    private const string NoAdverts = """{ "ad_settings": { "interstitial_frequency": 0 } }""";

    private readonly Desk winnersDesk = new();
    private readonly Desk losersDesk = new();
    private readonly DirectoryInfo serviceFolder = Directory.CreateTempSubdirectory("dovra-service-");
    /// <summary>
    /// The highest score of both games so far. PlayOut expects the dialog only for a score that
    /// beats it, whichever player made it.
    /// </summary>
    private int topScore;

    public void Dispose()
    {
        winnersDesk.Dispose();
        losersDesk.Dispose();
        serviceFolder.Delete(recursive: true);
    }

    [Fact]
    public void Two_games_on_one_service_play_the_same_board_and_then_a_rematch()
    {
        // Written before the service starts, so that it is there when the service reads its
        // settings.
        File.WriteAllText(Path.Combine(serviceFolder.FullName, "service.json"), NoAdverts);
        using var service = ServiceHost.Start(new(serviceFolder.FullName, Settings.SigningSecret), new());
        using var winner = winnersDesk.Start("--service", service.Address);
        using var loser = losersDesk.Start("--service", service.Address);
        loser.Click("PLAY AS GUEST");
        winner.Click("PLAY AS GUEST");

        TapCard(loser, "hatchling", turningTo: "next");
        var firstBoard = GiveUp(loser);
        loser.See("FINDING OPPONENT");
        loser.Click("FINISH");

        TapCard(winner, "any match", turningTo: "previous");
        // The same deal shows that the winner was matched with the waiting game and not given a
        // new one.
        Assert.Equal(firstBoard, PlayOut(winner).Board);
        winner.See("YOU WON");
        winner.See("+3");

        loser.Click("MATCHES");
        loser.See("YOU LOST");
        loser.Click("REMATCH");
        var offered = PlayOut(loser);
        loser.See("WAITING FOR OPPONENT");

        winner.Click("LEAGUE");
        winner.See("LEAGUE - TODAY");
        SeeRow(winner, $"{winner.Ask<string>("player")}|3|50");
        winner.Click("close");
        winner.Click("FINISH");
        winner.Click("MATCHES");
        winner.Click("ACCEPT");
        var accepted = PlayOut(winner);
        Assert.Equal(offered.Board, accepted.Board);
        Assert.NotEqual(firstBoard, accepted.Board);

        // Both have cleared the board, so their speed decides.
        winner.See(MatchOutcome.of(accepted.Score, offered.Score).text);
        // Which of the two wins the rematch is not fixed, so the expected text is worked out from
        // the scores, once from each side.
        loser.Click("FINISH");
        loser.Click("MATCHES");
        SeeRow(loser, $"{MatchOutcome.of(offered.Score, accepted.Score).text}|{offered.Score}|:|{accepted.Score}");
        winner.AssertQuitsCleanly();
        loser.AssertQuitsCleanly();
    }

    /// <param name="cells">Neighbouring texts, joined by bars.</param>
    private static void SeeRow(GameWindow game, string cells) =>
        game.Until(() => $"|{string.Join('|', game.Texts)}|".Contains($"|{cells}|"), cells);

    private static void TapCard(GameWindow game, string card, string turningTo)
    {
        var middle = game.Ask<Vector2>("size").X / 2;
        game.Find(turningTo);
        // Each failed try turns the carousel by one click, so the wait itself brings the card
        // round.
        game.Until(IsInTheMiddle, $"the card \"{card}\"");
        game.Click($"{card} card");

        // The frame rate drops to idle once the carousel has come to rest.
        bool IsInTheMiddle()
        {
            // Until the carousel is at rest, a card could pass through the middle and be taken for
            // the chosen one.
            game.Until(() => game.Ask<int>("frame-rate") == 15);
            if (game.Ask<Vector2?>("find", $"{card} card") is { } place && MathF.Abs(place.X - middle) < 8)
                return true;
            // Waits for the count to rise so that the next try does not see the idle frame rate
            // from before this click.
            var clicks = game.Ask<int>("clicks");
            game.Click(turningTo);
            game.Until(() => game.Ask<int>("clicks") > clicks);
            return false;
        }
    }

    /// <returns>The board as it was dealt.</returns>
    private static string GiveUp(GameWindow game)
    {
        game.Click("SKIP");
        // Asked for while the board is still open, before quitting leaves it.
        var deal = game.Ask<string>("deal");
        game.Click("quit");
        game.Click("QUIT");
        return deal;
    }

    /// <summary>Clears the board and goes on to the match's results, past the dialog of a new top score.</summary>
    private (string Board, int Score) PlayOut(GameWindow game)
    {
        game.Click("SKIP");
        var deal = game.Ask<string>("deal");
        game.ClearBoard();
        // Read before CONTINUE leaves the board, as the dialog below and the later results are
        // checked against it.
        var score = game.Ask<int>("score");
        game.Click("CONTINUE");
        if (score > topScore)
        {
            topScore = score;
            game.See($"Congratulations your score {score}");
            game.Click("CONTINUE");
        }
        return (deal, score);
    }
}
