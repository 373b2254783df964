namespace Dovra.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public Bounds Union(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>One of the eight corners, 0 to 7.</summary>
    public Vector3 Corner(int index) =>
        Center + Extents * new Vector3((index & 4) == 0 ? 1 : -1, (index & 2) == 0 ? 1 : -1, (index & 1) == 0 ? 1 : -1);

    /// <summary>The axis-aligned box around this one after a transform.</summary>
    public Bounds Transform(Matrix4x4 matrix) =>
        new(
            Vector3.Transform(Center, matrix),
            Vector3.Abs(Vector3.TransformNormal(Vector3.UnitX * Size.X, matrix))
                + Vector3.Abs(Vector3.TransformNormal(Vector3.UnitY * Size.Y, matrix))
                + Vector3.Abs(Vector3.TransformNormal(Vector3.UnitZ * Size.Z, matrix))
        );

    /// <summary>How far along the ray it enters the box, in lengths of its direction; null on a miss.</summary>
    public float? Intersect(Ray ray)
    {
        var a = (Min - ray.Origin) / ray.Direction;
        var b = (Max - ray.Origin) / ray.Direction;
        var (near, far) = (Vector3.MinNumber(a, b), Vector3.MaxNumber(a, b));
        var enter = MathF.Max(0, MathF.Max(near.X, MathF.Max(near.Y, near.Z)));
        return enter <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? enter : null;
    }
}

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    public Ray Transform(Matrix4x4 matrix) =>
        new(Vector3.Transform(Origin, matrix), Vector3.TransformNormal(Direction, matrix));
}
