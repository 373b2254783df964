namespace Dovra.Editor;

/// <summary>Draws a grid of lines in its node's xy plane, from the origin.</summary>
public class LayoutEditorGrid : Component
{
    public bool showMain = true;
    public bool showSub;
    public int gridSizeX;
    public int gridSizeY;
    public float smallStepX = EditorTileShape.Size.X / 2;
    public float smallStepY = EditorTileShape.Size.Y / 2;
    public float largeStepX = EditorTileShape.Size.X;
    public float largeStepY = EditorTileShape.Size.Y;
    public Color mainColor = Theme.Ivory.Faded(0.35f);
    public Color subColor = Theme.Ivory.Faded(0.1f);

    private readonly MeshRenderer renderer = new(new([], []), CreateLineMaterial());

    /// <summary>Unlit, in the vertices' colours, and under the tiles' shadows.</summary>
    public static Material CreateLineMaterial() =>
        new()
        {
            Blend = Blend.Alpha,
            DoubleSided = true,
            Order = -10,
        };

    protected override void OnWake() => Node.Attach(renderer);

    protected override void OnLateFrame()
    {
        // A new mesh redraws the whole grid, so it is made only when a line has changed.
        Vertex[] ends = [.. lines().SelectMany(pair => pair)];
        if (!ends.SequenceEqual(renderer.Mesh.Vertices))
            renderer.Mesh = new(ends, [.. Enumerable.Range(0, ends.Length)], isLines: true);
    }

    protected virtual IEnumerable<Vertex[]> lines() =>
        [
            .. showSub ? lattice(smallStepX, smallStepY, subColor) : [],
            .. showMain ? lattice(largeStepX, largeStepY, mainColor) : [],
        ];

    protected Vertex[] across(float y, Color color) => [end(0, y, color), end(gridSizeX, y, color)];

    protected Vertex[] upright(float x, Color color) => [end(x, 0, color), end(x, gridSizeY, color)];

    private static Vertex end(float x, float y, Color color) => new(new(x, y, 0), -Vector3.UnitZ, default, color);

    private IEnumerable<Vertex[]> lattice(float stepX, float stepY, Color color)
    {
        for (var y = 0f; y <= gridSizeY; y += stepY)
            yield return across(y, color);
        for (var x = 0f; x <= gridSizeX; x += stepX)
            yield return upright(x, color);
    }
}
