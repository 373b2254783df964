namespace Dovra.Game;

/// <summary>The two views of the table.</summary>
internal static class BoardCameras
{
    private const float Near = 1.75f;

    public static CameraController Tilted(Node subject) => Build("tilted camera", subject, new(-0.29f, 0.4f));

    public static CameraController Overhead(Node subject) => Build("overhead camera", subject, new(-0.14f, 0.19f));

    // The view is tilted by shifting the lens, not by turning the camera: every tile shows two sides, yet the faces stay
    // upright rectangles and the rows level.
    private static CameraController Build(string name, Node subject, Vector2 slant)
    {
        var camera = new Camera
        {
            Subject = subject,
            Depth = (float)Layer.World,
            Near = Near,
            Far = 2 * CameraController.Height,
            Light = TileGeometry.Light,
        };
        return new Node(name) { Rotation = TileGeometry.Flat }
            .With(camera)
            .Attach(new CameraController(camera, slant) { panSpeed = CameraController.Height / Near });
    }
}
