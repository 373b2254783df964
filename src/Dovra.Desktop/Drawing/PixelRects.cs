/*
 * Snaps rectangles to whole pixels by rounding both corners, not the size, so neighbours still
 * meet, and compares them by extent.
 */
namespace Dovra.Desktop;

internal static class PixelRects
{
    /// <summary>The pixels whose centres lie inside.</summary>
    public static Rect Rounded(this Rect rect) =>
        Rect.Between(Vector2.Round(rect.Position), Vector2.Round(rect.Position + rect.Size));

    /// <summary>
    /// Edges may coincide, so a rectangle covers itself.
    /// </summary>
    public static bool Covers(this Rect outer, Rect inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.Right >= inner.Right && outer.Bottom >= inner.Bottom;

    public static float Area(this Rect rect) => rect.Width * rect.Height;
}
