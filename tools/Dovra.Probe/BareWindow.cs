using System.Diagnostics;
using Dovra.Desktop;
using Silk.NET.OpenGL;

namespace Dovra.Tools.Probing;

/// <summary>
/// The least the game's own program can do with a window: open it at the default size, clear it once, print the peak
/// memory and exit. The bench measures the game against it, started the same way and built the same way.
/// </summary>
internal static class BareWindow
{
    public const string Flag = "--bare-window";

    public static int Run()
    {
        using var window = new Window(new Options().Size);
        window.Gl.Clear(ClearBufferMask.ColorBufferBit);
        window.Show([new(default, window.PixelSize)], window.PixelSize);
        Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64);
        return 0;
    }
}
