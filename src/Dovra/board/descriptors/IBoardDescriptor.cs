namespace Dovra.Board;

/// <summary>
/// A layout: where the tiles stand and which deck is dealt onto them. Entry i of each array describes position i, in
/// the units of <see cref="TilePlace"/>. The order of the positions decides the deal, so it is part of the layout.
/// The arrays are not copies: do not change them.
/// </summary>
public interface IBoardDescriptor
{
    Deck getDeck();
    int getTileCount();
    string getBoardName();
    float[] getXPositions();
    float[] getYPositions();
    int[] getLayers();
    float getBoardWidth();
    float getBoardHeight();

    /// <summary>The three arrays read together, in order.</summary>
    IEnumerable<TilePlace> getPlaces() =>
        getXPositions().Zip(getYPositions(), getLayers()).Select(at => new TilePlace(at.First, at.Second, at.Third));
}
