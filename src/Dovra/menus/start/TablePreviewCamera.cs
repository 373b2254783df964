namespace Dovra.Menus;

/// <summary>Shows the table behind the start screen, where the game's own cameras are off. It takes no gestures.</summary>
public sealed class TablePreviewCamera(Camera camera) : Component
{
    /// <summary>The share of the window that the board fills.</summary>
    private const float Fill = 0.9f;

    /// <summary>Keeps the title and the cards in front legible.</summary>
    private const float Dimming = 0.6f;

    private static readonly Vector3 Standpoint = new(2, -2.8f, -7);

    private Vector2 boardSpan = Vector2.One;

    /// <summary>Hidden until it has a board to show.</summary>
    public static TablePreviewCamera Build(Node table)
    {
        var camera = new Camera
        {
            Subject = table,
            Depth = (float)Layer.World,
            Near = 1,
            Far = 20,
            Light = TileGeometry.Light,
            Picks = false,
        };
        var eye = new Node
        {
            Position = Vector3.Transform(Standpoint, TileGeometry.Flat),
            Rotation = TileGeometry.Flat,
        };
        return new Node("table preview")
            .Hidden()
            .Holding(eye.With(camera), Sheet(Layer.Felt, Felt()), Sheet(Layer.Rim, Dimmer(Dimming)))
            .Attach(new TablePreviewCamera(camera));
    }

    /// <param name="board">Must stand at its full size.</param>
    public void show(Node board)
    {
        Node.SetActive(true);
        if (BoardOutline.of(board, camera.Node.WorldPosition, camera.Node.WorldRotation) is { } outline)
            (camera.LensShift, boardSpan) = (outline.Center, outline.Size);
    }

    protected override void OnLateFrame() =>
        camera.FieldOfView = FieldOfView.degrees(MathF.Max(boardSpan.X / camera.Aspect, boardSpan.Y) / Fill);
}
