namespace Dovra.Board;

/// <summary>
/// A position in a layout, in whole or half tiles: x from 1 at the left, y from 0 at the top row, layer from 0 at the
/// bottom.
/// </summary>
public readonly record struct TilePlace(float x, float y, int layer)
{
    /// <summary>Whether tiles at the two places overlap when seen from above, whatever their layers.</summary>
    public bool overlaps(TilePlace other) => Math.Abs(x - other.x) < 1 && Math.Abs(y - other.y) < 1;

    public bool isCoveredBy(TilePlace other) => other.layer > layer && overlaps(other);

    /// <summary>Whether the other place touches this one's left side, be it by half a row only.</summary>
    public bool hasOnLeft(TilePlace other) =>
        other.layer == layer && Math.Abs(y - other.y) < 1 && x - other.x is > 0 and <= 1;

    public bool hasOnRight(TilePlace other) => other.hasOnLeft(this);

    /// <summary>Whether a tile here could be taken while tiles stand on the given places.</summary>
    public bool isFreeAmong(IEnumerable<TilePlace> others) =>
        !others.Any(isCoveredBy) && !(others.Any(hasOnLeft) && others.Any(hasOnRight));
}
