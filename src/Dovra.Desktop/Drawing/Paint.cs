namespace Dovra.Desktop;

internal enum Depth
{
    Off,
    Test,
    TestAndWrite,

    /// <summary>Tests and writes depth, and writes no colour.</summary>
    Mask,
}

/// <summary>All that a run of triangles must share to be drawn in one call.</summary>
/// <param name="Clip">In pixels of the target.</param>
internal readonly record struct Paint(Rect Clip, Texture? Texture = null)
{
    public bool Mipmapped { get; init; }

    /// <summary>Off replaces the target's pixels, which is cheaper.</summary>
    public bool Blended { get; init; }

    public bool IgnoresTextureAlpha { get; init; }
    public Depth Depth { get; init; }
    public ColorMatrix? Matrix { get; init; }

    /// <summary>If not zero, the texture is blurred along this step, in texture coordinates.</summary>
    public Vector2 BlurStep { get; init; }
}

/// <param name="Position">Homogeneous: divided by W, it is pixels from the top left and a depth from 0 to 1.</param>
/// <param name="Color">Premultiplied. With an alpha of 0 it adds to what lies below.</param>
internal readonly record struct Corner(Vector4 Position, Vector2 Uv, Vector4 Color)
{
    public Corner(Vector2 pixel, Vector2 uv, Vector4 color)
        : this(new Vector4(pixel, 0, 1), uv, color) { }

    public static Vector4 Premultiply(Color color, bool additive = false)
    {
        var alpha = Math.Clamp(color.A, 0, 1);
        return new(color.R * alpha, color.G * alpha, color.B * alpha, additive ? 0 : alpha);
    }

    public static Corner Lerp(Corner from, Corner to, float t) =>
        new(
            Vector4.Lerp(from.Position, to.Position, t),
            Vector2.Lerp(from.Uv, to.Uv, t),
            Vector4.Lerp(from.Color, to.Color, t)
        );
}
