namespace Dovra.Engine;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

/// <summary>Triangles or lines. A mesh never changes: to animate one, make a new one.</summary>
public sealed class Mesh
{
    /// <summary>A unit square around the origin in the xy plane, upright for a camera that looks along +z.</summary>
    public static readonly Mesh Quad = new(
        [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)],
        [0, 1, 2, 0, 2, 3]
    );

    /// <param name="indices">A triangle's front is the side from which its corners run clockwise.</param>
    /// <param name="isLines">The indices are pairs, drawn one pixel wide.</param>
    public Mesh(Vertex[] vertices, int[] indices, bool isLines = false)
    {
        (Vertices, Indices, IsLines) = (vertices, indices, isLines);
        if (vertices.Length > 0)
        {
            var points = vertices.Select(vertex => vertex.Position);
            Bounds = Bounds.Between(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        }
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public bool IsLines { get; }
    public Bounds Bounds { get; }

    /// <summary>How far along the ray it first meets a triangle, in lengths of its direction; null on a miss.</summary>
    public float? Intersect(Ray ray)
    {
        // Keeps a ray from slipping between two triangles that share an edge.
        const float Overlap = 1e-3f;

        float? nearest = null;
        for (var i = 0; i + 2 < Indices.Length; i += 3)
        {
            var a = Vertices[Indices[i]].Position;
            var (ab, ac) = (Vertices[Indices[i + 1]].Position - a, Vertices[Indices[i + 2]].Position - a);
            var (normal, across) = (Vector3.Cross(ab, ac), Vector3.Cross(a - ray.Origin, ray.Direction));
            var facing = Vector3.Dot(normal, ray.Direction);
            var (u, v) = (Vector3.Dot(ac, across) / facing, -Vector3.Dot(ab, across) / facing);
            var along = Vector3.Dot(normal, a - ray.Origin) / facing;
            if (u >= -Overlap && v >= -Overlap && u + v <= 1 + Overlap && along >= 0 && !(nearest <= along))
                nearest = along;
        }
        return nearest;
    }

    private static Vertex Corner(float u, float v) =>
        new(new(u - 0.5f, 0.5f - v, 0), -Vector3.UnitZ, new(u, v), Color.White);
}
