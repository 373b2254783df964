namespace Dovra.Engine;

internal interface IMeshSource
{
    void Collect(List<MeshDraw> draws, Camera camera);
}

public sealed class MeshRenderer(Mesh mesh, Material material) : Component, IMeshSource
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;

    /// <summary>Multiplies the material's colour for this renderer alone.</summary>
    public Color Tint { get; set; } = Color.White;

    public Bounds WorldBounds => Mesh.Bounds.Transform(Node.WorldMatrix);

    void IMeshSource.Collect(List<MeshDraw> draws, Camera camera)
    {
        if (Tint.A > 0)
            draws.Add(new(Mesh, Material, Node.WorldMatrix, Tint));
    }
}
