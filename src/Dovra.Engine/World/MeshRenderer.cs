/*
 * Supplies a camera with one mesh, placed by its node's world matrix: the camera calls Collect on
 * running sources at each draw, then sorts the shared list, so the order of adding only breaks
 * ties.
 */
namespace Dovra.Engine;

internal interface IMeshSource
{
    void Collect(List<MeshDraw> draws, Camera camera);
}

public sealed class MeshRenderer(Mesh mesh, Material material) : Component, IMeshSource
{
    public Mesh Mesh
    {
        get;
        set => Looks.Set(ref field, value);
    } = mesh;
    public Material Material
    {
        get;
        set => Looks.Set(ref field, value);
    } = material;

    /// <summary>Multiplies the material's colour for this renderer alone.</summary>
    public Color Tint
    {
        get;
        set => Looks.Set(ref field, value);
    } = Color.White;

    public Bounds WorldBounds => Mesh.Bounds.Transform(Node.WorldMatrix);

    void IMeshSource.Collect(List<MeshDraw> draws, Camera camera)
    {
        // Zero alpha adds no draw, whatever the material.
        if (Tint.A > 0)
            draws.Add(new(Mesh, Material, Node.WorldMatrix, Tint));
    }
}
