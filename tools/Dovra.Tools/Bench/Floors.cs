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

    /// <summary>
    /// The game's program when it only opens the window, clears it once and exits: native where the game is probed
    /// natively, so that the game's launch and memory are taken over the same kind of build.
    /// </summary>
    public (TimeSpan Time, long PeakBytes) BareWindow => bareWindow.Value;

    private static (TimeSpan, long) MeasureBareWindow()
    {
        var peaks = new List<long>();
        var time = Samples.Take(7, () => Samples.Time(RunOnce)).Median();
        return (time, peaks.Median());

        void RunOnce()
        {
            using var process = Process.Start(ToolProcess.DescribeProbe([Probing.BareWindow.Flag]))!;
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
