/*
 * Holds the screen's size, focus and sample count for the app; App.Launch resets them, and a
 * changed size or sample count makes App draw anew.
 */
namespace Dovra.Engine;

public static class Screen
{
    /// <summary>In pixels.</summary>
    public static Vector2 Size { get; internal set; }

    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static bool IsLandscape => Size.X > Size.Y;
    public static bool HasFocus { get; internal set; }

    /// <summary>Multisampling for meshes; 0 is off.</summary>
    public static int Samples { get; set; }

    internal static void Reset(Vector2 size) => (Size, HasFocus, Samples) = (size, true, 0);
}
