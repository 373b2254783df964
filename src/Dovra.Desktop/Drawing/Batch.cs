using System.Runtime.InteropServices;

namespace Dovra.Desktop;

/// <summary>Gathers triangles for as long as their paint stays the same, and draws them in one call.</summary>
internal sealed class Batch(Gpu gpu)
{
    private readonly List<Corner> corners = [];
    private readonly List<int> indices = [];
    private Paint paint;

    /// <summary>The index that the next corner will get.</summary>
    public int Count => corners.Count;

    /// <summary>Gathered and not yet drawn.</summary>
    public int Triangles => indices.Count / 3;

    public void Use(in Paint next)
    {
        if (next == paint)
            return;
        Flush();
        paint = next;
    }

    public void Add(in Corner corner) => corners.Add(corner);

    public void Add(ReadOnlySpan<Corner> many) => corners.AddRange(many);

    public void Triangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>
    /// The quad of these corners, unless all of it lies outside the area: where a small part of a large shape is
    /// redrawn, the driver is then handed only the triangles that can touch it. For corners in pixels.
    /// </summary>
    public void Quad(int a, int b, int c, int d, Rect within)
    {
        var all = CollectionsMarshal.AsSpan(corners);
        var (least, most) = (Pixel(all[a]), Pixel(all[a]));
        foreach (var corner in (ReadOnlySpan<int>)[b, c, d])
            (least, most) = (Vector2.Min(least, Pixel(all[corner])), Vector2.Max(most, Pixel(all[corner])));
        if (Rect.Between(least, most).Inflate(1).Overlaps(within))
            Quad(a, b, c, d);

        static Vector2 Pixel(in Corner corner) => new(corner.Position.X, corner.Position.Y);
    }

    public void Quad(in Corner a, in Corner b, in Corner c, in Corner d)
    {
        Quad(Count, Count + 1, Count + 2, Count + 3);
        Add([a, b, c, d]);
    }

    /// <summary>Fills the paint's clip, showing the part <paramref name="uv"/> of its texture.</summary>
    public void Fill(in Paint with, Rect uv, Vector4 color)
    {
        Use(with);
        var area = with.Clip;
        Quad(At(0, 0), At(1, 0), At(1, 1), At(0, 1));

        Corner At(float x, float y) =>
            new(area.Position + area.Size * new Vector2(x, y), uv.Position + uv.Size * new Vector2(x, y), color);
    }

    public void Target(RenderTexture target)
    {
        Flush();
        gpu.Target(target);
    }

    public void Flush()
    {
        if (indices.Count > 0)
            gpu.Draw(paint, CollectionsMarshal.AsSpan(corners), CollectionsMarshal.AsSpan(indices));
        corners.Clear();
        indices.Clear();
    }
}
