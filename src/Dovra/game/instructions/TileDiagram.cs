namespace Dovra.Game;

/// <summary>Tile pictures laid out like a board, with those that aren't free dimmed.</summary>
internal sealed class TileDiagram : Widget
{
    private readonly Dictionary<TilePlace, TilePicture> pictures = [];

    public TileDiagram(float tileWidth, params IEnumerable<(string Name, TilePlace Place)> tiles)
    {
        this.Centered().Padded(new(0, 0, TilePicture.Thickness.X * tileWidth, TilePicture.Thickness.Y * tileWidth));
        var corner = tiles.Select(tile => CornerOf(tile.Place)).Aggregate(Vector2.Min);

        // A tile's thickness lies under its neighbours to the right and below.
        foreach (var (name, place) in tiles.OrderBy(tile => (tile.Place.layer, tile.Place.x + tile.Place.y)))
        {
            var at = (CornerOf(place) - corner) * tileWidth;
            pictures[place] = Add(
                new TilePicture(name, tileWidth).Aligned(Align.Start, Align.Start).Margined(new(at.X, at.Y, 0, 0))
            );
        }
        foreach (var (place, picture) in pictures)
            picture.Dimmed = place.isFreeAmong(pictures.Keys) ? 0 : 1;
    }

    public IReadOnlyDictionary<TilePlace, TilePicture> Pictures => pictures;

    /// <summary>Tiles side by side, with a gap so that all are free.</summary>
    public static TileDiagram Spread(float tileWidth, params IEnumerable<string> names) =>
        new(tileWidth, names.Select((name, index) => (name, new TilePlace(index * 1.2f, 0, 0))));

    private static Vector2 CornerOf(TilePlace place) =>
        new Vector2(place.x, place.y * TilePicture.Proportion) - place.layer * TilePicture.Thickness;
}
