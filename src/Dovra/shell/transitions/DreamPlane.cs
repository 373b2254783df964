/*
 * Draws two textures on one rippling mesh for the dream wipe. The constructor builds the flat grid
 * once; show then sets the textures and switches the node on, and wave, called for each step,
 * bends a copy of the grid and fades the old picture. Since show leaves mesh and tint as they
 * were, a wave must follow it before the plane is seen.
 */
namespace Dovra.Shell;

/// <summary>A screen-filling mesh with a camera of its own, which shows one picture over another and can wave.</summary>
internal sealed class DreamPlane : Node
{
    /// <summary>
    /// At this cap the grid has 16,381 lines of 4 vertices, 65,524 in all.
    /// </summary>
    private const int MostRows = 16380;

    // The middle quad of a row carries the picture; the outer two repeat its edges into the gap that a wave opens.
    private static readonly (float x, float u)[] Columns = [(-1, 0), (-0.5f, 0), (0.5f, 1), (1, 1)];
    private static readonly Vector3 OutOfEveryCamerasSight = new(0, 0, -10_000);

    private readonly Camera camera;
    private readonly MeshRenderer newPicture = layer(order: 0);
    private readonly MeshRenderer oldPicture = layer(order: 1);
    private readonly Vertex[] baseVertices;
    private readonly int[] triangles;

    public DreamPlane(int planeResolution)
        : base("Plane")
    {
        // At least one row is needed, as v is divided by the row count.
        var (rows, across) = (Math.Clamp(planeResolution, 1, MostRows), Columns.Length);
        baseVertices =
        [
            .. from row in Enumerable.Range(0, rows + 1)
            let v = (float)row / rows
            from column in Columns
            select new Vertex(new(column.x, 0.5f - v, 0), -Vector3.UnitZ, new(column.u, v), Color.White),
        ];
        // Three quads a row, two triangles each: the first quad is 0, 1, 4 and 4, 1, 5. 90 rows
        // give 1,620 indices.
        triangles =
        [
            .. from row in Enumerable.Range(0, rows)
            from a in Enumerable.Range(row * across, across - 1)
            from corner in new[] { a, a + 1, a + across, a + across, a + 1, a + across + 1 }
            select corner,
        ];

        Position = OutOfEveryCamerasSight;
        // The projection spans x from -0.5 to 0.5, just the middle quad, so a swing of up to 0.5
        // still leaves the view covered.
        camera = new()
        {
            Subject = this,
            Picks = false,
            FixedProjection = Matrix4x4.CreateOrthographicLeftHanded(1, 1, -1, 1),
        };
        this.With(camera, newPicture, oldPicture);
    }

    public void show(Texture from, Texture to, float depth)
    {
        oldPicture.Material = oldPicture.Material with { Texture = from };
        newPicture.Material = newPicture.Material with { Texture = to };
        camera.Depth = depth;
        SetActive(true);
    }

    public void wave(float radiansOverHeight, float phase, float swing, float oldOpacity)
    {
        // The divisor is rows times 4, so the angle reaches radiansOverHeight at the first vertex
        // of the bottom line. Offsets start from the flat grid and don't add up between calls.
        var radiansPerVertex = radiansOverHeight / (baseVertices.Length - Columns.Length);
        var waved = baseVertices.Select(
            (vertex, k) =>
                vertex with
                {
                    Position = vertex.Position + Vector3.UnitX * MathF.Sin(k * radiansPerVertex + phase) * swing,
                }
        );
        oldPicture.Mesh = newPicture.Mesh = new([.. waved], triangles);
        oldPicture.Tint = Color.White.WithAlpha(oldOpacity);
    }

    /// <summary>
    /// Both layers lie in the same plane, so order and not depth has to decide which one is in
    /// front.
    /// </summary>
    private static MeshRenderer layer(int order) =>
        new(
            Mesh.Quad,
            new()
            {
                Blend = Blend.Alpha,
                DepthTest = false,
                Order = order,
            }
        );
}
