/*
 * Works out whether a tile is blocked from neighbour lists fixed by the layout and from the tiles
 * standing there now. TileBoard creates all slots before it calls findBlockers on each; until then
 * the lists are empty and isBlocked is false.
 */
namespace Dovra.Game;

/// <summary>A layout entry and the tile standing on it. Tiles move between slots; who blocks whom never changes.</summary>
internal sealed class BoardSlot
{
    private BoardSlot[] above = [];
    private BoardSlot[] left = [];
    private BoardSlot[] right = [];

    public BoardSlot(int entry, TilePlace place, TileFace face)
    {
        this.place = place;
        tile = new BoardTile(face, entry, this);
    }

    public TilePlace place { get; }

    public BoardTile tile { get; set; }

    /// <summary>
    /// One open side is enough: with a tile in play on the left, none on the right and none above,
    /// this is false.
    /// </summary>
    public bool isBlocked => anyInPlay(above) || (anyInPlay(left) && anyInPlay(right));

    public void findBlockers(BoardSlot[] slots)
    {
        var nearby = Array.FindAll(slots, other => Math.Abs(other.place.x - place.x) <= 1);
        above = Array.FindAll(nearby, other => place.isCoveredBy(other.place));
        left = Array.FindAll(nearby, other => place.hasOnLeft(other.place));
        right = Array.FindAll(nearby, other => place.hasOnRight(other.place));
    }

    private static bool anyInPlay(BoardSlot[] slots)
    {
        foreach (var slot in slots)
        {
            if (slot.tile.inPlay)
                return true;
        }
        return false;
    }
}
