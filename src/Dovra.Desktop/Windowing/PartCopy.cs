using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Dovra.Desktop;

/// <summary>
/// Puts up a part of the window's back buffer, where a swap would send all of it. Offered only with Mesa's software
/// driver under X, where a swap is a copy of the whole window by the processor: with a graphics card a swap costs little
/// and waits for the display's refresh, which a part's copy does not. The driver learns the window's size only at the
/// first drawing after a swap, and a copy outside that size is an error that ends the program; so a picture of another
/// size is swapped, and parts are copied only once the driver has been seen to take the new size.
/// </summary>
internal sealed unsafe class PartCopy
{
    private const int GlxScreen = 0x800C;
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly nint display;
    private readonly nint drawable;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> copySubBuffer;
    private Vector2 driverSize;

    private PartCopy(nint display, nint drawable, nint copySubBuffer)
    {
        this.display = display;
        this.drawable = drawable;
        this.copySubBuffer = (delegate* unmanaged<nint, nint, int, int, int, int, void>)copySubBuffer;
    }

    /// <summary>For the context that is current, if it is one of the software driver's on an X display.</summary>
    public static PartCopy? ForCurrentContext(GL gl)
    {
        if (!OperatingSystem.IsLinux() || !IsSoftware(gl.GetStringS(StringName.Renderer) ?? ""))
            return null;
        if (!NativeLibrary.TryLoad("libGL.so.1", out var library))
            return null;
        string[] names =
        [
            "glXGetCurrentContext",
            "glXGetCurrentDisplay",
            "glXGetCurrentDrawable",
            "glXQueryContext",
            "glXQueryExtensionsString",
            "glXGetProcAddressARB",
        ];
        var found = names.Select(name => NativeLibrary.TryGetExport(library, name, out var at) ? at : 0).ToArray();
        if (found.Contains(0))
            return null;

        // A window whose context SDL made through EGL has no current GLX context.
        var context = ((delegate* unmanaged<nint>)found[0])();
        var display = ((delegate* unmanaged<nint>)found[1])();
        var drawable = ((delegate* unmanaged<nint>)found[2])();
        int screen;
        if (context == 0 || display == 0 || drawable == 0)
            return null;
        if (((delegate* unmanaged<nint, nint, int, int*, int>)found[3])(display, context, GlxScreen, &screen) != 0)
            return null;
        var extensions = ((delegate* unmanaged<nint, int, nint>)found[4])(display, screen);
        if (Marshal.PtrToStringAnsi(extensions)?.Split(' ').Contains(Extension) != true)
            return null;
        fixed (byte* name = "glXCopySubBufferMESA\0"u8)
            return ((delegate* unmanaged<byte*, nint>)found[5])(name) is var copy and not 0
                ? new(display, drawable, copy)
                : null;
    }

    /// <summary>Since the last swap, the driver has not yet been seen to hold a back buffer of the window's size.</summary>
    public bool AfterSwap { get; private set; } = true;

    /// <summary>Copies these areas of a picture of this size, if the driver's back buffer has that size.</summary>
    /// <param name="areas">In pixels from the top left, of a picture drawn from the bottom up.</param>
    /// <returns>Whether they were copied; if not, the window wants a swap.</returns>
    public bool TryCopy(IReadOnlyList<Rect> areas, Vector2 size)
    {
        if (AfterSwap)
        {
            // The drawing into the back buffer in this frame took the size that the window has now.
            if (WindowSize() != size)
                return false;
            (driverSize, AfterSwap) = (size, false);
        }
        if (driverSize != size)
            return false;
        foreach (var area in areas)
            copySubBuffer(
                display,
                drawable,
                (int)area.X,
                (int)(size.Y - area.Bottom),
                (int)area.Width,
                (int)area.Height
            );
        return true;
    }

    public void Swapped() => AfterSwap = true;

    private Vector2 WindowSize()
    {
        uint width,
            height,
            unused;
        int place;
        nint root;
        return XGetGeometry(display, drawable, &root, &place, &place, &width, &height, &unused, &unused) != 0
            ? new(width, height)
            : default;
    }

    [DllImport("libX11.so.6")]
    private static extern int XGetGeometry(
        nint display,
        nint drawable,
        nint* root,
        int* x,
        int* y,
        uint* width,
        uint* height,
        uint* border,
        uint* depth
    );

    private static bool IsSoftware(string renderer) =>
        renderer.Contains("llvmpipe", StringComparison.Ordinal)
        || renderer.Contains("softpipe", StringComparison.Ordinal);
}
