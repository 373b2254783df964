namespace Dovra.Editor;

/// <summary>A tile in the editor's grid units: x to the right, y up, and layers toward negative z.</summary>
internal static class EditorTileShape
{
    public static readonly Vector3 Size = new(1, 2, 0.5f);

    public static int layerOf(Vector3 position) => (int)MathF.Round(-position.Z / Size.Z);

    /// <summary>The box around a tile whose position is the origin.</summary>
    public static Bounds box => new(new(0, 0, Size.Z / 2), Size);

    public static bool holds(Vector3 tile, Vector3 point) => within(tile, point, Size / 2);

    /// <summary>Tiles that only touch do not overlap.</summary>
    public static bool overlap(Vector3 a, Vector3 b) => within(a, b, Size - new Vector3(0.001f));

    private static bool within(Vector3 a, Vector3 b, Vector3 reach) =>
        MathF.Abs(a.X - b.X) <= reach.X && MathF.Abs(a.Y - b.Y) <= reach.Y;
}
