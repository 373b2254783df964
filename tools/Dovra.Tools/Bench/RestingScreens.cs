using System.Diagnostics;
using Dovra.Tools.Probing;

namespace Dovra.Tools.Bench;

/// <summary>
/// What each screen that a player sits on costs once it has come to rest: the game's own processor time, as a share of
/// one core, as a task manager would show it.
/// </summary>
internal static class RestingScreens
{
    public static readonly string[] Names = ["welcome", "carousel", "worlds", "levels", "board", "results"];

    /// <summary>Long enough to take in many turns of every ambient animation.</summary>
    private static readonly TimeSpan Window = TimeSpan.FromSeconds(20);

    /// <summary>For what a screen does as it comes in: fades, counters, a carousel that comes to a stop.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(4);

    private const int IdleRate = 15;

    /// <summary>Visits each screen in turn, the way a player comes to it, in a window of this size.</summary>
    public static Dictionary<string, double> Measure(Vector2 size)
    {
        var data = Directory.CreateTempSubdirectory("dovra-rest-").FullName;
        try
        {
            var shares = new Dictionary<string, double>();
            using (var game = Start(data, size))
            {
                game.Find("PLAY AS GUEST");
                shares["welcome"] = ShareAtRest(game);
                game.Click("PLAY AS GUEST");
                game.Find("STORY MODE");
                shares["carousel"] = ShareAtRest(game);

                game.Click("STORY MODE");
                game.Until(() => game.Ask<Vector2?>("find", "garden card") is { } card && IsCentred(game, card));
                shares["worlds"] = ShareAtRest(game);
                game.Click("garden card");
                game.Find("SEEDLING");
                shares["levels"] = ShareAtRest(game);
            }
            using (var game = Start(data, size))
            {
                game.StartTournament();
                shares["board"] = ShareAtRest(game);
                game.ClearBoard();
                shares["results"] = ShareAtRest(game);
            }
            return shares;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>Skips the intro. The sound is mixed, but not heard.</summary>
    private static ProbedGame Start(string data, Vector2 size)
    {
        var game = new ProbedGame(["--data", data, "--size", $"{size.X}x{size.Y}"], ("SDL_AUDIO_DRIVER", "dummy"));
        game.ClickAt(Vector2.One);
        game.Until(() => game.Scene == "main");
        return game;
    }

    private static bool IsCentred(ProbedGame game, Vector2 card) =>
        MathF.Abs(card.X - game.Ask<Vector2>("size").X / 2) < 1;

    /// <summary>A screen that never comes down to the idle rate is measured as it is.</summary>
    private static double ShareAtRest(ProbedGame game)
    {
        for (var waiting = Stopwatch.StartNew(); waiting.Elapsed < Settling * 3; Thread.Sleep(50))
            if (game.Ask<int>("frame-rate") == IdleRate)
                break;
        Thread.Sleep(Settling);
        var before = game.Process.TotalProcessorTime;
        var time = Samples.Time(() => Thread.Sleep(Window));
        game.Process.Refresh();
        return (game.Process.TotalProcessorTime - before) / time;
    }
}
