namespace Dovra.Game;

/// <summary>
/// Where tiles stand. A board lies flat with its faces up; seen from the player's side, the world's -x is to the right
/// and -z is away.
/// </summary>
public static class TileGeometry
{
    private const float LayerGap = 0.0016f;

    /// <summary>Width, thickness and length. A tile's origin is its centre.</summary>
    public static readonly Vector3 Size = new(0.09f, 0.046f, 0.12f);

    public static readonly Bounds Box = new(Vector3.Zero, Size);

    /// <summary>Lays a thing that faces a level camera flat on the table, the right way up for the player.</summary>
    public static readonly Quaternion Flat = Rotations.Euler(90, 180, 0);

    /// <summary>From the player's upper left; a level face gets its own colour.</summary>
    public static readonly Light Light = new(Vector3.Normalize(new(0.42f, 0.8f, -0.43f)), 0.76f, 0.31f);

    /// <summary>Inside the board's node.</summary>
    public static Vector3 positionOf(TilePlace place) =>
        new(-place.x * Size.X, place.layer * (Size.Y + LayerGap), place.y * Size.Z);

    /// <summary>Where the board's node stands on the table.</summary>
    public static Vector3 boardOrigin(IBoardDescriptor board) =>
        new((board.getBoardWidth() + 1) * Size.X / 2, 0, Size.Z - board.getBoardHeight() * Size.Z / 2);
}
