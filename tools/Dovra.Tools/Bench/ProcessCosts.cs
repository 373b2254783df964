using System.Diagnostics;
using Dovra.Tools.Probing;

namespace Dovra.Tools.Bench;

/// <summary>Measures of the whole game as a process, with its sound and its embedded service.</summary>
internal sealed class ProcessCosts : IDisposable
{
    private const string OnStartScreen = "STORY MODE";

    private readonly string data = Directory.CreateTempSubdirectory("dovra-bench-").FullName;

    /// <summary>Plays a first visit, so that every measure is of a returning player.</summary>
    private ProcessCosts()
    {
        using var game = Start();
        game.Click("PLAY AS GUEST");
        game.Find(OnStartScreen);
    }

    public static T Measure<T>(Func<ProcessCosts, T> measure)
    {
        using var costs = new ProcessCosts();
        return measure(costs);
    }

    /// <summary>From the start of the process until a frame of the start screen is shown that takes clicks.</summary>
    public TimeSpan Launch() => Samples.Take(5, LaunchOnce).Median();

    /// <summary>The most memory held during ten whole games.</summary>
    public long PeakBytes()
    {
        using var game = Start();
        for (var i = 0; i < 10; i++)
        {
            game.StartTournament();
            game.ClearBoard();
            game.Click("CONTINUE");
        }
        game.Process.Refresh();
        return game.Process.PeakWorkingSet64;
    }

    /// <summary>Memory after 30 reloads of the main scene over that after 5.</summary>
    public double ReloadGrowth()
    {
        using var game = Start();
        var early = After(5);
        return After(25) / (double)early;

        long After(int reloads)
        {
            for (var i = 0; i < reloads; i++)
            {
                game.Tell("reload");
                game.Find(OnStartScreen);
            }
            game.Process.Refresh();
            return game.Process.WorkingSet64;
        }
    }

    public void Dispose() => Directory.Delete(data, recursive: true);

    /// <summary>Skips the intro. The sound is mixed, but not heard.</summary>
    private ProbedGame Start()
    {
        var game = new ProbedGame(["--data", data], ("SDL_AUDIO_DRIVER", "dummy"));
        game.ClickAt(Vector2.One);
        game.Until(() => game.Scene == "main");
        return game;
    }

    private TimeSpan LaunchOnce()
    {
        var since = Stopwatch.StartNew();
        using var game = Start();
        game.Until(() => game.CanReach(OnStartScreen));
        return since.Elapsed;
    }
}
