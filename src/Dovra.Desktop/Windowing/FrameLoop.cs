using System.Diagnostics;

namespace Dovra.Desktop;

/// <summary>Steps the launched app at the rate it asks for, or sooner when input comes, and sleeps in between.</summary>
internal sealed class FrameLoop(Window window, Renderer renderer, Action<InputEvent> post) : IDisposable
{
    private const int FastestRate = 60;

    /// <summary>Input can't hold up drawing for longer than this many steps.</summary>
    private const int MostStepsInARow = 16;

    private readonly EventQueue events = new(window, post);

    /// <summary>The first scene follows none, so its load leaves nothing to give back.</summary>
    private bool loadedAScene;

    public void Dispose() => events.Dispose();

    public void Run(Action afterFrame)
    {
        while (!App.QuitRequested && !events.CloseRequested)
        {
            var start = Stopwatch.GetTimestamp();
            var sceneChanged = Frame();
            afterFrame();
            if (sceneChanged && loadedAScene)
                ProcessMemory.GiveBack();
            loadedAScene |= sceneChanged;
            Rest(start);
        }
    }

    /// <summary>Returns whether another scene was loaded.</summary>
    private bool Frame()
    {
        var (scene, steps) = (Stage.Active, 0);
        do App.Step();
        while (App.HasPendingInput && ++steps < MostStepsInARow);

        var exposed = events.Exposed;
        events.Exposed = false;
        if (!window.IsMinimized)
            window.Show(renderer, exposed, resting: IsResting);
        return Stage.Active != scene;
    }

    /// <summary>The app asks for less than the full rate, and no input waits.</summary>
    public static bool IsResting => App.TargetFrameRate is > 0 and < FastestRate && !App.HasPendingInput;

    private void Rest(long frameStart)
    {
        var rate = IsResting ? App.TargetFrameRate : FastestRate;
        do
        {
            if (events.Wait(Left()))
                rate = FastestRate;
        } while (Left() > TimeSpan.Zero);

        // Waits are counted in whole milliseconds and end late, so aim a little early.
        TimeSpan Left() => TimeSpan.FromSeconds(1.0 / rate - 0.0006) - Stopwatch.GetElapsedTime(frameStart);
    }
}
