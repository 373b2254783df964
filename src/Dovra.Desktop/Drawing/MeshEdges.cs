using System.Runtime.CompilerServices;

namespace Dovra.Desktop;

/// <summary>An edge of a triangle, in its winding order.</summary>
/// <param name="Neighbour">The triangle on the other side, or -1.</param>
/// <param name="IsSeam">The colour jumps here. Only one of the two triangles says so.</param>
internal readonly record struct MeshEdge(int From, int To, int Triangle, int Neighbour, bool IsSeam);

internal static class MeshEdges
{
    private const float WeldingGrid = 8192;
    private const float ColorJump = 0.04f;
    private const float SharpBend = 0.9f;

    private static readonly ConditionalWeakTable<Mesh, MeshEdge[]> Known = [];

    public static MeshEdge[] Of(Mesh mesh) => Known.GetValue(mesh, Find);

    private static MeshEdge[] Find(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        var places = new Dictionary<Vector3, int>();
        var welded = Array.ConvertAll(vertices, vertex => Place(vertex.Position));
        var slots = new Dictionary<long, int>();
        for (var slot = 0; slot < indices.Length; slot++)
            slots[Key(slot, Next(slot))] = slot;

        var edges = new MeshEdge[indices.Length];
        for (var slot = 0; slot < edges.Length; slot++)
        {
            var (from, to) = (indices[slot], indices[Next(slot)]);
            var joined = slots.TryGetValue(Key(Next(slot), slot), out var other);
            var seam = joined && slot < other && (Differ(from, indices[Next(other)]) || Differ(to, indices[other]));
            edges[slot] = new(from, to, slot / 3, joined ? other / 3 : -1, seam);
        }
        return edges;

        int Place(Vector3 position)
        {
            var cell = Vector3.Round(position * WeldingGrid) + Vector3.Zero;
            places.TryAdd(cell, places.Count);
            return places[cell];
        }

        long Key(int from, int to) => (long)welded[indices[from]] * vertices.Length + welded[indices[to]];

        bool Differ(int a, int b) =>
            a != b
            && (
                vertices[a].Uv != vertices[b].Uv
                || Vector3.Dot(vertices[a].Normal, vertices[b].Normal) < SharpBend
                || Vector4.Distance(Corner.Premultiply(vertices[a].Color), Corner.Premultiply(vertices[b].Color))
                    > ColorJump
            );
    }

    private static int Next(int slot) => slot % 3 == 2 ? slot - 2 : slot + 1;
}
