namespace Dovra.Engine;

/// <summary>
/// What to draw, in order. Every entry is a value, so a back end can compare two frames and redraw only what differs.
/// </summary>
public sealed class DrawList
{
    private readonly List<Pass> passes = [];

    /// <summary>Passes of earlier frames, kept for their lists.</summary>
    private readonly List<Pass> spare = [];

    /// <summary>The screen's size in pixels. The screen starts each frame black.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Multisampling asked for meshes; 0 is off. A back end gives as many samples as it can.</summary>
    public int Samples { get; private set; }

    public IReadOnlyList<Pass> Passes => passes;

    public void Reset(Vector2 size, int samples)
    {
        (Size, Samples) = (size, samples);
        for (var i = passes.Count - 1; i >= 0; i--)
            spare.Add(passes[i]);
        passes.Clear();
    }

    /// <summary>Where this frame's picture differs from another's; null if nowhere.</summary>
    public string? Differs(DrawList other)
    {
        if ((Size, Samples) != (other.Size, other.Samples))
            return "in size or samples";
        if (passes.Count != other.passes.Count)
            return $"in the number of passes, {passes.Count} against {other.passes.Count}";
        for (var i = 0; i < passes.Count; i++)
        {
            var (mine, theirs) = (passes[i], other.passes[i]);
            if (mine.Setup != theirs.Setup)
                return $"in the setup of pass {i}";
            if (!mine.Meshes.SequenceEqual(theirs.Meshes))
                return $"in the meshes of pass {i}";
            if (FirstDifference(mine.Sprites, theirs.Sprites) is { } at)
                return $"in sprite {at} of pass {i}, {Describe(mine.Sprites, at)} against {Describe(theirs.Sprites, at)}";
        }
        return null;

        static int? FirstDifference(List<Sprite> mine, List<Sprite> theirs)
        {
            for (var i = 0; i < Math.Max(mine.Count, theirs.Count); i++)
                if (i >= mine.Count || i >= theirs.Count || mine[i] != theirs[i])
                    return i;
            return null;
        }

        static string Describe(List<Sprite> sprites, int at) =>
            at < sprites.Count ? $"{sprites[at].Rect} {(sprites[at].Texture as TextTexture)?.Run.Text}" : "none";
    }

    public Pass Add(PassSetup setup)
    {
        var pass = spare.Count > 0 ? spare[^1] : new();
        if (spare.Count > 0)
            spare.RemoveAt(spare.Count - 1);
        passes.Add(pass);
        pass.Setup = setup;
        pass.Meshes.Clear();
        pass.Sprites.Clear();
        return pass;
    }
}

/// <summary>One camera's meshes or one canvas's sprites. Depth is cleared before each pass.</summary>
public sealed class Pass
{
    public PassSetup Setup { get; internal set; }

    /// <summary>In drawing order: depth masks, opaque meshes from near to far, then blended ones.</summary>
    public List<MeshDraw> Meshes { get; } = [];

    public List<Sprite> Sprites { get; } = [];
}

/// <param name="Target">Null is the screen.</param>
/// <param name="Viewport">In pixels of the target; it may reach past the edges. Sprites ignore it.</param>
public readonly record struct PassSetup(RenderTexture? Target, Rect Viewport)
{
    /// <summary>Replaces the viewport's pixels first.</summary>
    public Color? Clear { get; init; }

    /// <summary>From world to clip space: x right and y up from -1 to 1, depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection { get; init; }

    public Light Light { get; init; }

    /// <summary>After the pass, blurs all that the viewport holds so far with this radius in pixels.</summary>
    public float Blur { get; init; }
}

/// <param name="Tint">Multiplies the material's colour.</param>
public readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 World, Color Tint);

/// <summary>A rounded rectangle, filled with a colour or a tinted texture.</summary>
public readonly record struct Sprite
{
    /// <summary>In local units; radius, border and softness are in the same units.</summary>
    public Rect Rect { get; init; }

    /// <summary>From local units to pixels of the target.</summary>
    public Matrix3x2 Transform { get; init; }

    /// <summary>In pixels of the target.</summary>
    public Rect Clip { get; init; }

    public Texture? Texture { get; init; }
    public Rect Uv { get; init; }

    /// <summary>The colour at the top edge; it runs to <see cref="Bottom"/> at the bottom edge.</summary>
    public Color Top { get; init; }

    public Color Bottom { get; init; }

    /// <summary>At most half the shorter side.</summary>
    public float Radius { get; init; }

    /// <summary>Above 0, only a line of this width inside the edge is drawn.</summary>
    public float Stroke { get; init; }

    /// <summary>Above 0, the edge fades over this distance to either side, for a shadow or a glow.</summary>
    public float Softness { get; init; }

    public ColorMatrix? Matrix { get; init; }
    public bool Additive { get; init; }
}
