namespace Dovra.Editor;

/// <summary>Keeps the grid's mat and both cameras fitted to the grid, and the editing camera to its part of the window.</summary>
public sealed class EditorView : Component
{
    /// <summary>Grid units are drawn this much wider than tall, which gives a 1 x 2 tile the game's proportions.</summary>
    public const float Widening = 1.5f;

    private const float DistancePerUnit = 5;
    private const float OrbitDistancePerUnit = 2.6f;
    private const float Border = 1.06f;

    /// <summary>Below this aspect the orbit camera steps back, so that a narrow window still holds the turning grid.</summary>
    private const float OrbitFitAspect = 1.2f;

    private int gridSize;

    /// <summary>Its local space is the grid's.</summary>
    public Node grid = null!;

    public Node backgroundObject = null!;
    public Camera layoutCamera = null!;
    public Node navCameraMoveNode = null!;
    public Node navCameraZoomNode = null!;

    /// <summary>The part of the screen that the panels leave free.</summary>
    public Widget window = null!;

    /// <summary>The pointer in grid units, on the faces of the bottom layer.</summary>
    public Vector3 pointerOnGrid =>
        grid.ToLocal(layoutCamera.ScreenToWorld(Input.Pointer, -layoutCamera.Node.WorldPosition.Z)) with
        {
            Z = 0,
        };

    public bool hasPointer => window.ScreenRect.Contains(Input.Pointer);

    public Vector2 toScreen(Vector3 onGrid) => layoutCamera.WorldToScreen(grid.ToWorld(onGrid));

    public void frame(int gridSize)
    {
        this.gridSize = gridSize;
        var centre = new Vector3(gridSize / 2f, gridSize / 2f, 0);
        backgroundObject.Position = centre with { Z = backgroundObject.Position.Z };
        backgroundObject.Scale = new(gridSize, gridSize, 1);
        layoutCamera.Node.Position = grid.ToWorld(centre) with { Z = -DistancePerUnit * gridSize };
        (layoutCamera.Near, layoutCamera.Far) = (gridSize, 2 * DistancePerUnit * gridSize);
        navCameraMoveNode.Position = grid.ToWorld(centre);
    }

    protected override void OnLateFrame()
    {
        layoutCamera.Enabled = window.IsActive;
        window.Canvas!.LayOut();
        var area = window.ScreenRect;
        layoutCamera.Viewport = new(
            new Vector2(area.X, Screen.Height - area.Bottom) / Screen.Size,
            area.Size / Screen.Size
        );

        var halfHeight = Border / 2 * MathF.Max(1, Widening / layoutCamera.Aspect);
        layoutCamera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(halfHeight / DistancePerUnit));

        var orbitAspect = navCameraZoomNode.Get<Camera>()!.Aspect;
        var orbitDistance = OrbitDistancePerUnit * gridSize * MathF.Max(1, OrbitFitAspect / orbitAspect);
        navCameraZoomNode.Position = new(0, 0, -orbitDistance);
    }
}
