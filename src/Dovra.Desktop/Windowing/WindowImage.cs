using System.Runtime.InteropServices;

namespace Dovra.Desktop;

/// <summary>
/// Puts small parts of the picture straight into the window as X images. With Mesa's software driver every flush of
/// drawing wakes all of its threads, and putting a part up through the back buffer flushes twice: once for the copy into
/// the back buffer and once for the copy onto the screen. Reading the part and sending it to the X server as the driver
/// itself would costs only the first.
/// </summary>
internal sealed unsafe class WindowImage : IDisposable
{
    private const int ZPixmap = 2;
    private const int LsbFirst = 0;
    private const int BitsPerPixel = 32;

    private readonly nint display;
    private readonly nuint drawable;
    private readonly nint context;
    private byte[] pixels = [];

    private WindowImage(nint display, nuint drawable)
    {
        (this.display, this.drawable) = (display, drawable);
        context = XCreateGC(display, drawable, 0, 0);
    }

    /// <summary>For a window on an X display whose pixels are 8 bits each of blue, green and red, in that order.</summary>
    public static WindowImage? For(nint display, nuint drawable)
    {
        if (display == 0 || drawable == 0)
            return null;
        var attributes = stackalloc byte[WindowAttributesSize];
        if (XGetWindowAttributes(display, drawable, attributes) == 0)
            return null;

        // The fields read: depth at 20, visual at 24; a visual's red, green and blue masks at 24, 32 and 40.
        var (depth, visual) = (*(int*)(attributes + 20), *(nuint*)(attributes + 24));
        if (depth != 24 || visual == 0 || !BitConverter.IsLittleEndian)
            return null;
        var masks = (nuint*)(visual + 24);
        return (masks[0], masks[1], masks[2]) == (0xff0000, 0xff00, 0xff) ? new(display, drawable) : null;
    }

    /// <summary>Puts these areas of the picture into the window, at the same places.</summary>
    /// <param name="read">Fills rows of blue, green, red and alpha bytes from the top, for an area.</param>
    public void Put(IReadOnlyList<Rect> areas, ReadArea read)
    {
        foreach (var area in areas)
        {
            var (width, height) = ((int)area.Width, (int)area.Height);
            if (pixels.Length < width * height * 4)
                pixels = new byte[width * height * 4];
            read(area, pixels.AsSpan(0, width * height * 4));
            fixed (byte* data = pixels)
            {
                var image = new XImage
                {
                    Width = width,
                    Height = height,
                    Format = ZPixmap,
                    Data = (nint)data,
                    ByteOrder = LsbFirst,
                    BitmapUnit = BitsPerPixel,
                    BitmapBitOrder = LsbFirst,
                    BitmapPad = BitsPerPixel,
                    Depth = 24,
                    BytesPerLine = width * 4,
                    BitsPerPixel = BitsPerPixel,
                    RedMask = 0xff0000,
                    GreenMask = 0xff00,
                    BlueMask = 0xff,
                };
                if (XInitImage(&image) == 0)
                    throw new InvalidOperationException("the X library refused an image of the window's format");
                XPutImage(
                    display,
                    drawable,
                    context,
                    &image,
                    0,
                    0,
                    (int)area.X,
                    (int)area.Y,
                    (uint)width,
                    (uint)height
                );
            }
        }
        XFlush(display);
    }

    public void Dispose() => XFreeGC(display, context);

    public delegate void ReadArea(Rect area, Span<byte> bgra);

    /// <summary>The size of an XWindowAttributes, with room to spare.</summary>
    private const int WindowAttributesSize = 256;

    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        public int Width;
        public int Height;
        public int XOffset;
        public int Format;
        public nint Data;
        public int ByteOrder;
        public int BitmapUnit;
        public int BitmapBitOrder;
        public int BitmapPad;
        public int Depth;
        public int BytesPerLine;
        public int BitsPerPixel;
        public nuint RedMask;
        public nuint GreenMask;
        public nuint BlueMask;
        public nint ObData;

        // The functions that XInitImage fills in.
        public nint Create;
        public nint Destroy;
        public nint GetPixel;
        public nint PutPixel;
        public nint SubImage;
        public nint AddPixel;
    }

    [DllImport("libX11.so.6")]
    private static extern int XGetWindowAttributes(nint display, nuint window, byte* attributes);

    [DllImport("libX11.so.6")]
    private static extern nint XCreateGC(nint display, nuint drawable, nuint mask, nint values);

    [DllImport("libX11.so.6")]
    private static extern int XFreeGC(nint display, nint context);

    [DllImport("libX11.so.6")]
    private static extern int XInitImage(XImage* image);

    [DllImport("libX11.so.6")]
    private static extern int XPutImage(
        nint display,
        nuint drawable,
        nint context,
        XImage* image,
        int sourceX,
        int sourceY,
        int x,
        int y,
        uint width,
        uint height
    );

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);
}
