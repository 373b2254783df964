/*
 * Enabling the component applies a colour matrix, built from the constructor's hue and saturation,
 * to the renderer on the same node. Later calls to set or setDefaultState replace that matrix and
 * do not add to it.
 */
namespace Dovra.Game;

/// <summary>Recolours the mesh on its node by turning its hue and changing its saturation.</summary>
/// <param name="hue">In degrees.</param>
/// <param name="saturation">0 leaves it unchanged, -1 is grey.</param>
public sealed class HSVShaderAdapter(float hue, float saturation) : Component
{
    private MeshRenderer target => Node.Get<MeshRenderer>()!;

    public Material getMaterial() => target.Material;

    /// <summary>
    /// These arguments are not stored, so enabling the component again returns to the constructor's
    /// values.
    /// </summary>
    public void set(float hue, float saturation)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(hue));
        // Hue 0 and saturation 0 give a = 1 and b = 0, which makes the rows the identity;
        // saturation -1 zeroes both, leaving luma in each row, hence grey.
        var (a, b) = ((1 + saturation) * cos, (1 + saturation) * sin);
        var luma = new Vector3(0.299f, 0.587f, 0.114f);
        apply(
            new(
                luma + a * new Vector3(0.701f, -0.587f, -0.114f) + b * new Vector3(0.168f, 0.330f, -0.497f),
                luma + a * new Vector3(-0.299f, 0.413f, -0.114f) + b * new Vector3(-0.328f, 0.035f, 0.292f),
                luma + a * new Vector3(-0.300f, -0.588f, 0.886f) + b * new Vector3(1.250f, -1.050f, -0.203f)
            )
        );
    }

    public void setDefaultState() => apply(new(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ));

    protected override void OnEnable() => set(hue, saturation);

    private void apply(ColorMatrix matrix) => target.Material = getMaterial() with { Matrix = matrix };
}
