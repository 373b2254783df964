namespace Dovra.Game;

/// <summary>Hands out tile objects by face name and takes them all back at once.</summary>
public sealed class TilePoolAtlased
{
    private readonly Dictionary<TileFace, Stack<TileAtlased>> free = TileFace.all.ToDictionary(
        face => face,
        _ => new Stack<TileAtlased>()
    );

    private readonly List<TileAtlased> used = [];

    /// <summary>The box whose size spaces the places of every board.</summary>
    public Bounds getTileBounds() => TileGeometry.Box;

    /// <summary>A tile that is like new and out of play, for the caller to parent and place; null for an unknown name.</summary>
    public TileAtlased? getTile(string? name)
    {
        if (TileFace.find(name) is not { } face)
            return null;
        var tile = takeFree(face) ?? TileFactory.make(face);
        used.Add(tile);
        tile.reset();
        return tile;
    }

    /// <summary>The tiles keep their parents: those that are destroyed with them are replaced when next asked for.</summary>
    public void recycleAll()
    {
        foreach (var tile in used)
        {
            tile.disable();
            (tile.model, tile.tileObserver) = (null, null);
            free[tile.face].Push(tile);
        }
        used.Clear();
    }

    private TileAtlased? takeFree(TileFace face)
    {
        while (free[face].TryPop(out var tile))
            if (!tile.IsDestroyed)
                return tile;
        return null;
    }
}
