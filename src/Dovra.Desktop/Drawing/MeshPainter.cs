using System.Runtime.InteropServices;

namespace Dovra.Desktop;

/// <summary>
/// Transforms, lights and culls meshes on the CPU, so that all tiles of a board share one draw call. Without
/// multisampling, opaque meshes get smooth edges from a fringe one pixel wide that fades outward from their outlines
/// and seams, which costs a software driver a fraction of what samples do.
/// </summary>
internal sealed class MeshPainter(Batch batch)
{
    /// <summary>In pixels; keeps a fringe in front of the surface that it overlaps.</summary>
    private const float FringeLift = 2.5f;

    private readonly record struct Fringe(Corner From, Corner To, float Distance);

    private readonly List<Fringe> fringes = [];
    private readonly List<(Paint Paint, int Start)> fringeRuns = [];
    private Corner[] corners = [];
    private bool[] shown = [];
    private Projection projection;

    public void Draw(Pass pass, Rect area, bool fringed)
    {
        projection = new(pass.Setup);
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(pass.Meshes))
        {
            var material = draw.Material;
            var opaque = material.Blend is Blend.Opaque or Blend.DepthMask;

            // What has a negative order, like a shadow, lies over the fringes of farther meshes and under those of nearer ones.
            if (!opaque)
                DrawFringes(beyond: material.Order < 0 ? DistanceOf(draw) : float.NegativeInfinity);
            if (!projection.Bounds(draw).Overlaps(area))
                continue;

            var paint = new Paint(area, material.Texture)
            {
                Mipmapped = true,
                Blended = !opaque || draw.Mesh.IsLines,
                IgnoresTextureAlpha = opaque,
                Matrix = material.Matrix,
                Depth =
                    material.Blend == Blend.DepthMask ? Depth.Mask
                    : !material.DepthTest ? Depth.Off
                    : opaque && !draw.Mesh.IsLines ? Depth.TestAndWrite
                    : Depth.Test,
            };
            batch.Use(paint);
            Shade(draw, pass.Setup.Light);
            if (draw.Mesh.IsLines)
                DrawLines(draw.Mesh.Indices);
            else
            {
                DrawTriangles(draw);
                if (fringed && material is { Blend: Blend.Opaque, DepthTest: true })
                    FindFringes(draw.Mesh, DistanceOf(draw), paint with { Blended = true, Depth = Depth.Test });
            }
        }
        DrawFringes(beyond: float.NegativeInfinity);
    }

    private float DistanceOf(in MeshDraw draw) => Vector4.Transform(draw.World.Translation, projection.Matrix).W;

    private void Shade(in MeshDraw draw, Light light)
    {
        var (vertices, material) = (draw.Mesh.Vertices, draw.Material);
        if (corners.Length < vertices.Length)
            corners = new Corner[vertices.Length];

        var toPixels = draw.World * projection.Matrix;
        var normals =
            material.Lit && Matrix4x4.Invert(draw.World, out var inverse) ? Matrix4x4.Transpose(inverse) : default;
        var tint = material.Color * draw.Tint;
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            var color = vertex.Color * tint;
            var painted = Corner.Premultiply(
                material.Blend == Blend.Opaque ? color.WithAlpha(1) : color,
                material.Blend == Blend.Additive
            );
            if (material.Lit)
            {
                var normal = Vector3.TransformNormal(vertex.Normal, normals);
                var facing = Vector3.Dot(normal, light.Toward);
                var brightness = light.Ambient + (facing > 0 ? light.Diffuse * facing / normal.Length() : 0);
                painted *= new Vector4(brightness, brightness, brightness, 1);
            }
            corners[i] = new(Vector4.Transform(vertex.Position, toPixels), vertex.Uv, painted);
        }
    }

    private void DrawTriangles(in MeshDraw draw)
    {
        var indices = draw.Mesh.Indices;
        if (shown.Length < indices.Length / 3)
            shown = new bool[indices.Length / 3];

        var first = batch.Count;
        var mirrored = draw.World.GetDeterminant() < 0;
        batch.Add(corners.AsSpan(0, draw.Mesh.Vertices.Length));
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            if (shown[i / 3] = draw.Material.DoubleSided || IsClockwise(a, b, c) != mirrored)
                batch.Triangle(first + a, first + b, first + c);
        }
    }

    /// <summary>Needs no division by W, so it also holds for corners behind the camera.</summary>
    private bool IsClockwise(int a, int b, int c)
    {
        var (p, q, r) = (Homogeneous(a), Homogeneous(b), Homogeneous(c));
        return Vector3.Dot(p, Vector3.Cross(q - p, r - p)) > 0;

        Vector3 Homogeneous(int index) => new(corners[index].Position.AsVector2(), corners[index].Position.W);
    }

    private void FindFringes(Mesh mesh, float distance, in Paint paint)
    {
        if (fringeRuns.Count == 0 || fringeRuns[^1].Paint != paint)
            fringeRuns.Add((paint, fringes.Count));
        foreach (ref readonly var edge in MeshEdges.Of(mesh).AsSpan())
        {
            if (!shown[edge.Triangle] || !(edge.IsSeam || edge.Neighbour < 0 || !shown[edge.Neighbour]))
                continue;
            var (first, indices) = (edge.Triangle * 3, mesh.Indices);
            fringes.Add(
                IsClockwise(indices[first], indices[first + 1], indices[first + 2])
                    ? new(corners[edge.From], corners[edge.To], distance)
                    : new(corners[edge.To], corners[edge.From], distance)
            );
        }
    }

    /// <summary>Backwards, which is from far to near.</summary>
    private void DrawFringes(float beyond)
    {
        var next = fringes.Count - 1;
        while (next >= 0 && fringes[next].Distance > beyond)
        {
            var (paint, start) = fringeRuns[^1];
            batch.Use(paint);
            for (; next >= start && fringes[next].Distance > beyond; next--)
                FadeLeftward(fringes[next].From, fringes[next].To);
            if (next < start)
                fringeRuns.RemoveAt(fringeRuns.Count - 1);
        }
        fringes.RemoveRange(next + 1, fringes.Count - next - 1);
        if (next < 0)
            fringeRuns.Clear();
    }

    private void DrawLines(int[] indices)
    {
        for (var i = 0; i + 1 < indices.Length; i += 2)
        {
            FadeLeftward(corners[indices[i]], corners[indices[i + 1]]);
            FadeLeftward(corners[indices[i + 1]], corners[indices[i]]);
        }
    }

    /// <summary>A strip that fades out over one pixel, to the left of a line as it runs on the screen.</summary>
    private void FadeLeftward(Corner start, Corner end)
    {
        var (near, far) = (start.Position.Z, end.Position.Z);
        if (near < 0 && far < 0)
            return;
        if (near < 0)
            start = Corner.Lerp(start, end, near / (near - far));
        else if (far < 0)
            end = Corner.Lerp(start, end, near / (near - far));

        var along = Projection.Pixel(end.Position) - Projection.Pixel(start.Position);
        if (along.LengthSquared() < 0.01f)
            return;
        var left = Vector4.Normalize(new(along.Y, -along.X, 0, 0));
        var (a, b) = (projection.Lifted(start.Position, FringeLift), projection.Lifted(end.Position, FringeLift));
        batch.Quad(
            start with
            {
                Position = a,
            },
            end with
            {
                Position = b,
            },
            new(b + left * b.W, end.Uv, Vector4.Zero),
            new(a + left * a.W, start.Uv, Vector4.Zero)
        );
    }
}
