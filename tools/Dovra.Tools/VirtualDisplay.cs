using System.Diagnostics;
using Dovra.Desktop;

namespace Dovra.Tools;

/// <summary>An X server of our own on a free display number. It ends with this process, however that ends.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    // The shell waits for its input to close, which also happens when this process is killed.
    private const string Script = """
        Xvfb -displayfd 1 -screen 0 2560x1440x24 -nolisten tcp -noreset 2>/dev/null &
        exec >&-; read _; kill $!; wait
        """;

    private static readonly Lazy<VirtualDisplay> Shared = new(() => new());

    private readonly Process shell = Process.Start(
        new ProcessStartInfo("sh", ["-c", Script]) { RedirectStandardInput = true, RedirectStandardOutput = true }
    )!;

    public VirtualDisplay() =>
        Name = shell.StandardOutput.ReadLine() is { } number
            ? $":{number}"
            : throw new LaunchException("Xvfb did not start");

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>On Linux without a display, gives this process and its children a virtual one.</summary>
    public static void UseIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return;
        Environment.SetEnvironmentVariable("DISPLAY", Shared.Value.Name);

        // The runtime keeps its own copy of the environment, which native code doesn't see.
        SDL.SDL3.SDL_setenv_unsafe("DISPLAY", Shared.Value.Name, overwrite: 1);
    }

    public void Dispose()
    {
        shell.StandardInput.Close();
        shell.WaitForExit();
        shell.Dispose();
    }
}
