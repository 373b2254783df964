namespace Dovra.Game;

internal static class BoardOutline
{
    /// <summary>The blocks on show under a node.</summary>
    public static IEnumerable<MeshRenderer> tilesOf(Node root) =>
        root.All<MeshRenderer>().Where(mesh => mesh is { Enabled: true, Node.Name: TileFactory.FaceName });

    /// <summary>
    /// The rectangle around the tiles under a node as an eye sees them, along the camera's right and up axes at a
    /// distance of 1. It hugs the tiles, where the board's box would add the air beside a tall stack. Null without tiles.
    /// </summary>
    public static Rect? of(Node root, Vector3 eye, Quaternion facing)
    {
        var toView = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(facing));
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var tile in tilesOf(root))
        {
            var box = tile.WorldBounds;
            for (var corner = 0; corner < 8; corner++)
            {
                var seen = Vector3.Transform(box.Corner(corner), toView);
                var point = seen.AsVector2() / seen.Z;
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }
        return min.X <= max.X ? Rect.Between(min, max) : null;
    }
}
