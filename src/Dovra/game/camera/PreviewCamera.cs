namespace Dovra.Game;

/// <summary>Films a board into a texture on demand, from the same side and in the same light as on the table.</summary>
public static class PreviewCamera
{
    /// <summary>Stands a board upright, facing a camera that looks along +z.</summary>
    public static readonly Quaternion Upright = Quaternion.Inverse(TileGeometry.Flat);

    /// <summary>The table's light, turned with the board.</summary>
    public static readonly Light Light = TileGeometry.Light with
    {
        Toward = Vector3.Transform(TileGeometry.Light.Toward, Upright),
    };

    private static readonly Color TopShade = new(1.04f, 1.04f, 1.04f);
    private static readonly Color DeepestShade = new(0.9f, 0.88f, 0.83f);
    private static readonly Vector3 Standpoint = new(2.4f, -2.9f, -7);

    /// <summary>The least that a picture spans, so that a board of a few tiles is not blown up.</summary>
    private static readonly float NarrowestSpan = 4 * TileGeometry.Size.X / -Standpoint.Z;

    /// <summary>A camera on a node of its own, which films the upright boards below <paramref name="subject"/>.</summary>
    public static Camera make(Node subject) =>
        new Node("preview camera") { Position = Standpoint }.Attach(
            new Camera
            {
                Subject = subject,
                Enabled = false,
                Near = 1,
                Far = 20,
                Light = Light,
            }
        );

    /// <summary>Darkens the tiles by how deep they lie: in a small picture, sides and shadows alone don't show the layers.</summary>
    public static void shadeLayers(Node board)
    {
        var tiles = BoardOutline.tilesOf(board).ToList();
        var top = tiles.Select(heightOf).DefaultIfEmpty().Max();
        foreach (var tile in tiles)
        {
            var depth = (top - heightOf(tile)) / MathF.Max(top, 3 * TileGeometry.Size.Y);
            tile.Tint = Color.Lerp(TopShade, DeepestShade, depth);
        }

        static float heightOf(MeshRenderer tile) => tile.Node.Parent!.Position.Y;
    }

    /// <summary>Sets the lens so that a board fills an area of a square picture, given in fractions from the top left.</summary>
    public static void frame(Camera camera, Node board, Rect area)
    {
        if (BoardOutline.of(board, camera.Node.WorldPosition, camera.Node.WorldRotation) is not { } outline)
            return;
        var needed = Vector2.Max(outline.Size, new(NarrowestSpan)) / area.Size;
        var span = MathF.Max(needed.X, needed.Y);
        camera.FieldOfView = FieldOfView.degrees(span);
        camera.LensShift = outline.Center + new Vector2(0.5f - area.Center.X, area.Center.Y - 0.5f) * span;
    }
}
