namespace Dovra.Game;

/// <summary>The free tiles of a board as it stands, and the higher tiles that might hide each of them.</summary>
internal sealed class Sightlines
{
    /// <summary>The share of a face that must show for the tile to be recognised and hit.</summary>
    private const float LeastShown = 0.56f;

    private const int SpotsAcross = 12;

    /// <summary>In tile lengths: no stack leans further over its neighbours.</summary>
    private const float Reach = 2;

    private static readonly Vector3[] SpotsOnFace =
    [
        .. from x in Enumerable.Range(0, SpotsAcross)
        from z in Enumerable.Range(0, SpotsAcross)
        select TileGeometry.Size * new Vector3((x + 0.5f) / SpotsAcross - 0.5f, 0.5f, (z + 0.5f) / SpotsAcross - 0.5f),
    ];

    private readonly List<(Vector3 Tile, Bounds[] Higher)> free = [];

    public Sightlines(Node root)
    {
        var tiles = root.All<TileAtlased>().Where(tile => tile.inPlay).ToList();
        var boxes = tiles.ConvertAll(tile => new Bounds(tile.Node.WorldPosition, TileGeometry.Size));
        foreach (var at in tiles.Where(tile => tile.isSelectable()).Select(tile => tile.Node.WorldPosition))
            free.Add((at, [.. boxes.Where(box => mayHide(box.Center - at))]));
    }

    /// <summary>Whether an eye sees enough of every free tile.</summary>
    public bool areClearFrom(Vector3 eye) =>
        free.TrueForAll(entry => shown(entry.Tile, entry.Higher, eye) >= LeastShown);

    // Both cameras stand toward the player's lower right: -x and +z.
    private static bool mayHide(Vector3 offset) =>
        offset.Y > TileGeometry.Size.Y / 2
        && offset.X < TileGeometry.Size.X
        && offset.Z > -TileGeometry.Size.Z
        && MathF.Max(-offset.X, offset.Z) < Reach * TileGeometry.Size.Z;

    private static float shown(Vector3 tile, Bounds[] higher, Vector3 eye)
    {
        var hidden = 0;
        foreach (var spot in SpotsOnFace)
        {
            if (hitsAny(new(tile + spot, eye - tile), higher))
                hidden++;
        }
        return 1 - (float)hidden / SpotsOnFace.Length;
    }

    private static bool hitsAny(Ray ray, Bounds[] boxes)
    {
        foreach (var box in boxes)
        {
            if (box.Intersect(ray) is not null)
                return true;
        }
        return false;
    }
}
