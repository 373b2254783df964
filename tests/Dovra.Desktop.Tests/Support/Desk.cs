using System.Diagnostics;
using Dovra.Tools;
using Dovra.Tools.Probing;

namespace Dovra.Desktop.Tests;

/// <summary>A display and a data folder on which games are started, and played with a real pointer and keyboard.</summary>
internal sealed class Desk : IDisposable
{
    private readonly VirtualDisplay display = new();

    public string Data { get; } = Directory.CreateTempSubdirectory("dovra-").FullName;

    /// <summary>Set for every game that is started from now on. To begin with there is no sound device.</summary>
    public List<(string Name, string Value)> Environment { get; } = [("SDL_AUDIO_DRIVER", "none")];

    public GameWindow Start(params string[] arguments) =>
        new(this, ["--data", Data, .. arguments], [("DISPLAY", display.Name), .. Environment]);

    /// <summary>For a game that may never show its window.</summary>
    public ProbedGame StartUnseen() => new(["--data", Data], [("DISPLAY", display.Name), .. Environment]);

    public string Xdotool(params object[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments.Select(argument => $"{argument}"))
        {
            Environment = { ["DISPLAY"] = display.Name },
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output.Trim();
    }

    public void Dispose()
    {
        display.Dispose();
        Directory.Delete(Data, recursive: true);
    }
}
