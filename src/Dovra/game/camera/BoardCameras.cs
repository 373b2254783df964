namespace Dovra.Game;

/// <summary>The two views of the table.</summary>
internal static class BoardCameras
{
    /// <summary>Far enough that tiles at the board's edges show the same sides as those in the middle.</summary>
    private const float Distance = 5;

    private const float Near = 1.25f;

    public static CameraController Tilted(Node subject) => Build("tilted camera", subject, 16, new(-0.26f, 0.12f));

    public static CameraController Overhead(Node subject) => Build("overhead camera", subject, 2, new(-0.1f, 0.14f));

    // Standing to the lower right with a shifted lens shows two sides of every tile and keeps the rows level.
    private static CameraController Build(string name, Node subject, float tilt, Vector2 lensShift)
    {
        var camera = new Camera
        {
            Subject = subject,
            Depth = (float)Layer.World,
            Near = Near,
            Far = 2 * Distance,
            LensShift = lensShift,
            Light = TileGeometry.Light,
        };
        var rotation = Rotations.Euler(90 - tilt, 180, 0);
        var position = -Vector3.Transform(new Vector3(lensShift, 1) * Distance, rotation);
        return new Node(name) { Position = position, Rotation = rotation }
            .With(camera)
            .Attach(new CameraController(camera) { panSpeed = Distance / Near });
    }
}
