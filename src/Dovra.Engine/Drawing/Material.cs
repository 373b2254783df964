namespace Dovra.Engine;

public enum Blend
{
    /// <summary>Ignores alpha and writes depth.</summary>
    Opaque,
    Alpha,
    Additive,

    /// <summary>Writes depth and no colour, before everything else.</summary>
    DepthMask,
}

/// <summary>Each row gives one output channel from the input's red, green and blue.</summary>
public sealed record ColorMatrix(Vector3 Red, Vector3 Green, Vector3 Blue)
{
    private static readonly Vector3 Luma = new(0.299f, 0.587f, 0.114f);

    public static readonly ColorMatrix Greyscale = new(Luma, Luma, Luma);
}

/// <summary>How a mesh is painted: texture x vertex colour x <see cref="Color"/> x light, then the matrix.</summary>
public sealed record Material
{
    public Texture? Texture { get; init; }
    public Color Color { get; init; } = Color.White;
    public Blend Blend { get; init; }
    public ColorMatrix? Matrix { get; init; }

    /// <summary>Shaded per vertex by the camera's <see cref="Light"/>.</summary>
    public bool Lit { get; init; }

    /// <summary>Off draws over everything drawn before.</summary>
    public bool DepthTest { get; init; } = true;

    public bool DoubleSided { get; init; }

    /// <summary>Among blended meshes a lower order is drawn first, and within one order the farthest.</summary>
    public int Order { get; init; }
}

/// <summary>A surface gets Ambient + Diffuse x max(0, normal . Toward).</summary>
/// <param name="Toward">The unit vector from the scene toward the light, in world space.</param>
public readonly record struct Light(Vector3 Toward, float Ambient, float Diffuse)
{
    public static readonly Light Overhead = new(Vector3.UnitY, 0.6f, 0.4f);
}
