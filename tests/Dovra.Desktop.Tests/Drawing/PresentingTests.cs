using System.Runtime.InteropServices;
using Dovra.Tools;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Dovra.Desktop.Tests;

public sealed unsafe class PresentingTests : IDisposable
{
    private static readonly Vector2 Landscape = new(400, 320);

    private readonly Random random = new(11);
    private readonly Window window;
    private readonly Renderer renderer;

    public PresentingTests()
    {
        VirtualDisplay.UseIfNeeded();
        window = new(Landscape);
        SDL_SyncWindow(window.Handle);
        renderer = new(window.Gl, new());
    }

    public void Dispose() => window.Dispose();

    [Fact]
    public void The_window_shows_each_frame_whole_though_only_what_changed_is_put_up()
    {
        var software = window.Gl.GetStringS(StringName.Renderer)!.Contains("llvmpipe");
        Assert.Equal(software, window.ShowsParts);
        Assert.Equal(software, window.PutsImages);
        Assert.Equal(software, window.Workers is not null);
        var boxes = Enumerable.Range(0, 10).Select(_ => AnyBox(Landscape)).ToList();

        foreach (var size in new[] { Landscape, new(320, 400), Landscape })
        {
            SDL_SetWindowSize(window.Handle, (int)size.X, (int)size.Y);
            SDL_SyncWindow(window.Handle);
            for (var frame = 0; frame < 12; frame++)
            {
                boxes[random.Next(boxes.Count)] = AnyBox(size);
                var drawn = Show(size, boxes);

                // The first frame of a new size is swapped, and the next drawn whole.
                if (frame == 0)
                    continue;
                Assert.True(renderer.ReadPixels().SequenceEqual(OnScreen(size)), $"{size}, frame {frame}");
                if (window.ShowsParts && frame > 1)
                    Assert.InRange(drawn.Sum(area => area.Width * area.Height), 1, size.X * size.Y / 2);
                if (window.PutsImages && frame > 1)
                    Assert.Single(WorkerCores());
            }
            Assert.Empty(Show(size, boxes));

            // A small change while something moves in answer to the player is drawn on every core.
            boxes[1] = AnyBox(size);
            Assert.NotEmpty(Show(size, boxes, resting: false));
            if (window.PutsImages)
                Assert.Equal(Environment.ProcessorCount, WorkerCores().Count);

            // A change too large to put up as an image goes through the back buffer, and back again.
            var small = boxes[0];
            boxes[0] = (new(10, 10, size.X * 0.7f, size.Y * 0.7f), Color.White);
            foreach (var change in new[] { boxes[0], small })
            {
                boxes[0] = change;
                Assert.NotEmpty(Show(size, boxes));
                Assert.True(renderer.ReadPixels().SequenceEqual(OnScreen(size)), $"{size}, {change}");
                // Both changes are large, the second where the large box was; the next small ones gather them again.
                if (window.PutsImages)
                    Assert.Equal(Environment.ProcessorCount, WorkerCores().Count);
            }
        }
    }

    /// <summary>The cores that the driver's workers may run on, the same for all of them.</summary>
    private HashSet<int> WorkerCores()
    {
        var cores = window.Workers!.Threads.Select(RasterWorkersTests.Cores).ToList();
        Assert.All(cores, each => Assert.Equal(cores[0], each));
        return cores[0];
    }

    private Rect[] Show(Vector2 size, List<(Rect, Color)> boxes, bool resting = true)
    {
        var frame = new DrawList();
        frame.Reset(size, 0);
        var sprites = frame.Add(new(null, new(default, size)) { Clear = Color.Black }).Sprites;
        sprites.AddRange(boxes.Select(box => Box(box.Item1, box.Item2, size)));
        renderer.Present(frame);
        return [.. window.Show(renderer, resting: resting)];
    }

    private (Rect, Color) AnyBox(Vector2 size) =>
        (
            new(random.Next((int)size.X - 20), random.Next((int)size.Y - 20), 4 + random.Next(16), 4 + random.Next(16)),
            new(random.NextSingle(), random.NextSingle(), random.NextSingle())
        );

    private static Sprite Box(Rect rect, Color color, Vector2 size) =>
        new()
        {
            Rect = rect,
            Transform = Matrix3x2.Identity,
            Clip = new(default, size),
            Uv = Rect.Unit,
            Top = color,
            Bottom = color,
        };

    /// <summary>What the X server shows in the window, as rows of RGBA bytes from the top.</summary>
    private byte[] OnScreen(Vector2 size)
    {
        const int ZPixmap = 2;
        var properties = SDL_GetWindowProperties(window.Handle);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var drawable = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var (width, height) = ((int)size.X, (int)size.Y);
        var image = XGetImage(display, drawable, 0, 0, (uint)width, (uint)height, nuint.MaxValue, ZPixmap);
        Assert.NotEqual(0, image);

        // The fields of an XImage that are read here: data at 16, bytes_per_line at 44.
        var (data, rowBytes) = (Marshal.ReadIntPtr(image, 16), Marshal.ReadInt32(image, 44));
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var from = (byte*)data + y * rowBytes + x * 4;
            var to = (y * width + x) * 4;
            (pixels[to], pixels[to + 1], pixels[to + 2], pixels[to + 3]) = (from[2], from[1], from[0], 255);
        }
        XFree(data);
        XFree(image);
        return pixels;
    }

    [DllImport("libX11.so.6")]
    private static extern nint XGetImage(
        nint display,
        nuint drawable,
        int x,
        int y,
        uint width,
        uint height,
        nuint planes,
        int format
    );

    [DllImport("libX11.so.6")]
    private static extern int XFree(nint data);
}
