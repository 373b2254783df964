namespace Dovra.Desktop;

/// <summary>
/// Turns sprites into triangles. Smooth and soft edges are concentric rings of fading corners rather than a distance
/// function in the shader, so a flat interior costs no more than a plain quad and a stroke touches only its own pixels.
/// </summary>
internal sealed class SpritePainter(Batch batch, TextureStore textures)
{
    private const int SoftRings = 8;
    private const int MostArcSteps = 24;

    /// <summary>From this many texels a pixel on, plain filtering starts to shimmer.</summary>
    private const float MipmapThreshold = 1.7f;

    /// <summary>A bar thinner than this many pixels would jump in weight if it were snapped to them.</summary>
    private const float ThinBar = 3;

    /// <summary>The pixels that a sprite may touch.</summary>
    public static Rect Bounds(in Sprite sprite) =>
        sprite.Rect.Inflate(sprite.Softness).Transform(sprite.Transform).Inflate(2).Intersect(sprite.Clip).Rounded();

    /// <summary>Whether nothing below the sprite shows anywhere in the area.</summary>
    public bool Hides(in Sprite sprite, Rect area) =>
        IsPlain(sprite)
        && sprite.Rect.Transform(sprite.Transform).Intersect(sprite.Clip).Rounded().Covers(area)
        && IsOpaque(sprite);

    public void Draw(in Sprite sprite, Rect area)
    {
        var (scale, bounds) = (Scale(sprite), Bounds(sprite));
        if (sprite.Rect.IsEmpty || !(scale > 0) || !bounds.Overlaps(area))
            return;

        var (plain, clip) = (IsPlain(sprite), area.Intersect(sprite.Clip).Rounded());
        batch.Use(
            new(clip, sprite.Texture)
            {
                Blended = !(plain && sprite.Texture is not null && IsOpaque(sprite)),
                Mipmapped = TexelsPerUnit(sprite) > MipmapThreshold * scale,
                Matrix = sprite.Matrix,
            }
        );
        if (plain)
        {
            var rect = sprite.Rect;
            batch.Quad(
                At(sprite, rect.Position, 1),
                At(sprite, new(rect.Right, rect.Y), 1),
                At(sprite, new(rect.Right, rect.Bottom), 1),
                At(sprite, new(rect.X, rect.Bottom), 1)
            );
        }
        else
            DrawRings(sprite, scale, clip.Covers(bounds) ? null : clip);
    }

    /// <param name="within">Where the drawing shows, if not all of the sprite: the quads that lie outside it are left out.</param>
    private void DrawRings(in Sprite sprite, float scale, Rect? within)
    {
        var soft = sprite.Softness * scale > 0.5f;
        var fade = soft ? sprite.Softness : 0.5f / scale;
        var deepest = MathF.Min(sprite.Rect.Width, sprite.Rect.Height) / 2;
        var radius = MathF.Min(MathF.Max(sprite.Radius, soft ? fade : 0), deepest);
        var arcSteps = Math.Clamp((int)(MathF.Sqrt((radius + fade) * scale) * 1.6f), 1, MostArcSteps);

        // How far outside the edge each ring runs.
        var perEdge = soft ? SoftRings + 1 : 2;
        Span<float> rings = stackalloc float[sprite.Stroke > 0 ? 2 * perEdge : perEdge];
        for (var i = 0; i < rings.Length; i++)
        {
            var offset = float.Lerp(-fade, fade, i % perEdge / (perEdge - 1f)) - (i < perEdge ? 0 : sprite.Stroke);
            rings[i] = MathF.Max(offset, -deepest);
        }
        rings.Sort();

        var (first, perRing) = (batch.Count, 4 * (arcSteps + 1));
        foreach (var offset in rings)
            AddRing(sprite, radius, offset, arcSteps, Coverage(sprite, offset));
        for (var ring = first; ring < batch.Count - perRing; ring += perRing)
        for (var (i, previous) = (0, perRing - 1); i < perRing; previous = i++)
            Quad(ring + previous, ring + i, ring + perRing + i, ring + perRing + previous);

        if (Coverage(sprite, rings[0]) > 0.002f)
            for (var (right, left) = (first, first + perRing - 1); right + 1 < left; right++, left--)
                Quad(right, right + 1, left - 1, left);

        void Quad(int a, int b, int c, int d)
        {
            if (within is { } area)
                batch.Quad(a, b, c, d, area);
            else
                batch.Quad(a, b, c, d);
        }

        float Coverage(in Sprite sprite, float offset) =>
            Inside(offset) - (sprite.Stroke > 0 && sprite.Stroke < deepest ? Inside(offset + sprite.Stroke) : 0);

        float Inside(float offset)
        {
            var t = Math.Clamp(0.5f - offset / (2 * fade), 0, 1);
            return soft ? t * t * (3 - 2 * t) : t;
        }
    }

    /// <summary>Runs clockwise from the top of the upper right corner.</summary>
    private void AddRing(in Sprite sprite, float radius, float offset, int arcSteps, float coverage)
    {
        var rect = sprite.Rect.Inflate(offset);
        radius = MathF.Max(0, radius + offset);
        var reach = rect.Size / 2 - new Vector2(radius);
        var turn = Matrix3x2.CreateRotation(MathF.PI / 2 / arcSteps);
        var direction = -Vector2.UnitY;
        foreach (var quadrant in (ReadOnlySpan<Vector2>)[new(1, -1), new(1, 1), new(-1, 1), new(-1, -1)])
            for (var step = 0; step <= arcSteps; step++)
            {
                if (step > 0)
                    direction = Vector2.TransformNormal(direction, turn);
                batch.Add(At(sprite, rect.Center + reach * quadrant + direction * radius, coverage));
            }
    }

    private static Corner At(in Sprite sprite, Vector2 local, float coverage)
    {
        var across = (local - sprite.Rect.Position) / sprite.Rect.Size;
        var color = Vector4.Lerp(
            Corner.Premultiply(sprite.Top, sprite.Additive),
            Corner.Premultiply(sprite.Bottom, sprite.Additive),
            Math.Clamp(across.Y, 0, 1)
        );
        var uv = sprite.Uv.Position + sprite.Uv.Size * across;
        return new(Vector2.Transform(local, sprite.Transform), uv, color * coverage);
    }

    private static bool IsPlain(in Sprite sprite) =>
        sprite is { Radius: <= 0, Stroke: <= 0, Softness: <= 0, Transform: { M12: 0, M21: 0 } }
        && (sprite.Texture is not null || MathF.Min(sprite.Rect.Width, sprite.Rect.Height) * Scale(sprite) >= ThinBar);

    private bool IsOpaque(in Sprite sprite) =>
        sprite is { Additive: false, Top.A: >= 1, Bottom.A: >= 1 }
        && (sprite.Texture is null || textures.IsOpaque(sprite.Texture));

    private static float Scale(in Sprite sprite) => MathF.Sqrt(MathF.Abs(sprite.Transform.GetDeterminant()));

    private static float TexelsPerUnit(in Sprite sprite)
    {
        var density = Vector2.Abs((sprite.Texture?.Size ?? default) * sprite.Uv.Size / sprite.Rect.Size);
        return MathF.Min(density.X, density.Y);
    }
}
