using System.Diagnostics;
using Dovra.Desktop;
using Dovra.Engine;
using Silk.NET.OpenGL;

namespace Dovra.Tools.Bench;

/// <summary>What the least possible program costs on this machine; each is measured when it is first needed.</summary>
internal sealed class Floors
{
    private readonly Lazy<TimeSpan> frame = new(MeasureFrame);
    private readonly Lazy<(TimeSpan, long)> bareWindow = new(MeasureBareWindow);

    /// <summary>The median frame that draws one full-window texture.</summary>
    public TimeSpan Frame => frame.Value;

    /// <summary>A process that opens the window, clears it once and exits.</summary>
    public (TimeSpan Time, long PeakBytes) BareWindow => bareWindow.Value;

    /// <summary>Is that process, and prints its peak memory.</summary>
    public static int RunBareWindow(string[] _)
    {
        using var window = new Window(Studio.Landscape);
        window.Gl.Clear(ClearBufferMask.ColorBufferBit);
        window.Show([new(default, window.PixelSize)], window.PixelSize);
        Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64);
        return 0;
    }

    private static (TimeSpan, long) MeasureBareWindow()
    {
        var peaks = new List<long>();
        var time = Samples.Take(7, () => Samples.Time(RunOnce)).Median();
        return (time, peaks.Median());

        void RunOnce()
        {
            using var process = Process.Start(ToolProcess.Describe("bare-window"))!;
            peaks.Add(long.Parse(process.StandardOutput.ReadToEnd()));
            process.WaitForExit();
        }
    }

    private static TimeSpan MeasureFrame()
    {
        using var studio = Studio.ForTiming();
        var gl = studio.Window.Gl;
        var gpu = new Gpu(gl, new(gl, studio.Typesetter));
        var (batch, picture) = (new Batch(gpu), new RenderTexture((int)Studio.Landscape.X, (int)Studio.Landscape.Y));

        // Straight into the window, without the renderer's own copy of the screen.
        gpu.Target(picture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return Samples.Take(500, () => Samples.Time(Draw)).Median();

        void Draw()
        {
            batch.Fill(new(new(default, picture.Size), picture), Rect.Unit, Vector4.One);
            batch.Flush();
            studio.Show();
        }
    }
}
