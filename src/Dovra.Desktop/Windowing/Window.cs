using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Dovra.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
internal sealed unsafe class Window : IDisposable
{
    public const string Title = "Mahjong Dovra";
    public const int SmallestSide = 320;

    private readonly SDL_GLContextState* context;
    private readonly PartCopy? parts;
    private readonly WindowImage? image;
    private readonly RasterWorkers? workers;

    /// <param name="size">In points; on a dense display the window has more pixels.</param>
    public Window(Vector2 size, bool hidden = false)
    {
        SDL_SetAppMetadata(Title, null, "mahjong-dovra");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, LinuxVideoDrivers());
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"can't open the display: {SDL_GetError()}");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        size = OnPrimaryDisplay(size);
        Handle = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags);
        if (Handle is null || (context = SDL_GL_CreateContext(Handle)) is null)
            throw new LaunchException($"can't open a window with OpenGL 3.3: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        parts = PartCopy.ForCurrentContext(Gl);
        if (parts is not null)
            (image, workers) = (WindowImage.For(X11Display(), X11Window()), RasterWorkers.Find());
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Pixels per unit of the mouse's positions.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>How much larger than usual the user wants things on this display.</summary>
    public float DisplayScale => SDL_GetWindowDisplayScale(Handle);

    /// <summary>Whether keys typed in the window also come as text.</summary>
    public bool TakesText
    {
        get => SDL_TextInputActive(Handle);
        set
        {
            if (value != TakesText)
                _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
        }
    }

    public bool IsMinimized => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public void SetIcon(string path)
    {
        if (!File.Exists(path))
            return;
        using var file = File.OpenRead(path);
        using var icon = Pictures.Decode(file);
        if (icon is null)
            return;
        var bytesAsRgba = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, bytesAsRgba, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Whether <see cref="Show"/> can put up only the areas given; if not, it swaps, and all must be drawn.</summary>
    public bool ShowsParts => parts is not null;

    /// <summary>The back buffer holds nothing that can be kept: all of it must be drawn before the next parts.</summary>
    public bool WantsAll => parts is { AfterSwap: true };

    /// <summary>Whether small parts are put straight into the window, without the back buffer.</summary>
    public bool PutsImages => image is not null;

    /// <summary>The software driver's workers, where they can be moved between cores.</summary>
    public RasterWorkers? Workers => workers;

    /// <summary>Puts up the renderer's picture where the window doesn't show it yet.</summary>
    /// <param name="exposed">The window has lost its picture.</param>
    /// <param name="resting">Nothing moves in answer to the player, so a small change may be drawn on one core.</param>
    /// <returns>The areas put up, in pixels from the top left.</returns>
    public IReadOnlyList<Rect> Show(Renderer renderer, bool exposed = false, bool resting = false)
    {
        var areas = renderer.TakeWindowDamage(exposed || WantsAll, ShowsParts);
        if (areas.Count == 0)
            return areas;

        // Where a copy through the back buffer would be as dear as the drawing, the difference no longer matters.
        if (image is not null && !WantsAll && Area(areas) <= renderer.Size.X * renderer.Size.Y / 4)
        {
            if (resting)
                workers?.Gather();
            else
                workers?.Spread();
            image.Put(areas, renderer.ReadScreen);
            return areas;
        }
        workers?.Spread();
        renderer.CopyToWindow(areas);
        Show(areas, renderer.Size);
        return areas;
    }

    /// <summary>Puts up what has been drawn into the back buffer: these areas of it, or all.</summary>
    /// <param name="areas">In pixels from the top left of a picture of this size, drawn from the bottom up.</param>
    public void Show(IReadOnlyList<Rect> areas, Vector2 size)
    {
        if (parts?.TryCopy(areas, size) == true)
            return;
        SDL_GL_SwapWindow(Handle);
        parts?.Swapped();
    }

    public void Dispose()
    {
        image?.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static float Area(IReadOnlyList<Rect> areas)
    {
        var sum = 0f;
        foreach (var area in areas)
            sum += area.Area();
        return sum;
    }

    private nint X11Display() =>
        SDL_GetPointerProperty(SDL_GetWindowProperties(Handle), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);

    private nuint X11Window() =>
        (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(Handle), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);

    /// <summary>Left to itself, SDL falls back to a driver that shows nothing.</summary>
    private static string LinuxVideoDrivers() =>
        (Has("WAYLAND_DISPLAY"), Has("DISPLAY")) switch
        {
            (_, true) => "x11,wayland",
            (true, _) => "wayland",
            _ when Has("SDL_VIDEO_DRIVER") => "",
            _ => throw new LaunchException("there is no display to open a window on (DISPLAY is not set)"),
        };

    private static bool Has(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    /// <summary>Where windows are sized in pixels, enlarges one by the display's scale as far as it then fits.</summary>
    private static Vector2 OnPrimaryDisplay(Vector2 size)
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return size;
        var fitting = MathF.Min(room.w / size.X, room.h / size.Y);
        return size * MathF.Max(1, MathF.Min(SDL_GetDisplayContentScale(display), fitting));
    }
}
