using Dovra.Desktop;
using Dovra.Engine;

namespace Dovra.Tools;

/// <summary>A window and its renderer, for one <see cref="Session"/> after another.</summary>
internal sealed class Studio : IDisposable
{
    public static readonly Vector2 Landscape = new(1280, 720);
    public static readonly Vector2 Portrait = new(720, 1280);

    public Studio(bool hidden = true)
    {
        VirtualDisplay.UseIfNeeded();
        Window = new(Landscape, hidden);
        Renderer = new(Window.Gl, Typesetter);
    }

    public Window Window { get; }
    public Typesetter Typesetter { get; } = new();
    public Renderer Renderer { get; }

    /// <summary>A visible window that doesn't wait for the display's refresh.</summary>
    public static Studio ForTiming()
    {
        var studio = new Studio(hidden: false);
        SDL.SDL3.SDL_GL_SetSwapInterval(0);
        return studio;
    }

    /// <summary>Puts up all of the window's back buffer and waits until the driver is done.</summary>
    public void Show()
    {
        Window.Show([new(default, Window.PixelSize)], Window.PixelSize);
        Window.Gl.Finish();
    }

    /// <summary>Puts up where the window differs from the renderer's picture, and waits until the driver is done.</summary>
    /// <returns>The areas put up.</returns>
    public IReadOnlyList<Rect> ShowChanges()
    {
        var shown = Window.Show(Renderer);
        Window.Gl.Finish();
        return shown;
    }

    public void Dispose() => Window.Dispose();
}
