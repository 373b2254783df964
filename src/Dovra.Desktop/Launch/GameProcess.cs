/*
 * Runs the game from opening its window to shutting it down. The data folder and its log come
 * first, then the service, the window, the renderer and the host that hands them to the app. After
 * the launch, control stays in the frame loop, which passes input to the app and whose callback
 * looks after the speaker, the embedded service and the end signal. The usings unwind in reverse
 * order, so the loop and the speaker go before the window, and the embedded service goes last.
 */
using System.Runtime;
using Dovra.Scenes;

namespace Dovra.Desktop;

/// <summary>The game in its window, until the window closes.</summary>
internal static class GameProcess
{
    public static void Run(Options options, Action? afterFrame)
    {
        ProcessMemory.Configure();
        var assets = AssetFolder.Find();
        var data = new DataFolder(options.Data);
        data.KeepLog();

        // What the last launch had to compile on the way, this one compiles ahead on another core.
        ProfileOptimization.SetProfileRoot(data.Root);
        ProfileOptimization.StartProfile("launch.profile");

        // The command line wins over the setting; only when both are null does the embedded
        // service start.
        var service = options.Service ?? Settings.Service;
        using var embedded = service is null
            ? new EmbeddedService(new(data.Root, Settings.SigningSecret) { Log = Log.Error, HashesGiveWay = false })
            : null;
        var typesetter = new Typesetter();
        Task.Run(typesetter.Preload);

        using var window = new Window(options.Size);
        window.SetIcon(Path.Combine(assets, "images", "app-icon.png"));
        var renderer = new Renderer(window.Gl, typesetter);
        var host = new Host
        {
            Time = TimeProvider.System,
            Graphics = renderer,
            Text = typesetter,
            Audio = Speaker.Open(assets, data["decoded-sounds"]),
            Device = new Device(window, data.DeviceId()),
            PreferenceFile = new PreferenceFile(data.Preferences(service)),
            Http = new WebHandler(embedded),
            AssetFolder = assets,
        };
        var outside = Settings.Outside(data, service ?? EmbeddedService.Address, host.Time);
        DovraApp.Launch(host, window.PixelSize, outside, options.Editor ? FirstScene.Editor : FirstScene.Intro);

        // Let go before the window, which shuts SDL down.
        using var speaker = host.Audio as Speaker;
        using var loop = new FrameLoop(
            window,
            renderer,
            input =>
            {
                speaker?.Stir();
                App.Post(input);
            }
        );
        using var end = new EndSignal();
        try
        {
            loop.Run(() =>
            {
                embedded?.ThrowIfFailed();
                speaker?.Step();
                if (FrameLoop.IsResting)
                    speaker?.Rested();
                afterFrame?.Invoke();
                // The signal only completes a task; quitting waits until this callback looks at
                // it, inside the loop.
                if (end.Received.IsCompleted)
                    App.Quit();
            });
        }
        finally
        {
            // Also reached when the callback throws, and before the usings above are disposed.
            App.Shutdown();
        }
    }
}
