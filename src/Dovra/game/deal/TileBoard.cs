namespace Dovra.Game;

/// <summary>
/// A dealt board without a scene: which tile stands where and what can be played. Deals and shuffles draw on the
/// shared random source and depend on the order of <see cref="allTiles"/>, so that order is part of the match protocol.
/// </summary>
public sealed class TileBoard
{
    /// <summary>How often a deal or an in-game shuffle searches before it settles for an unproven board.</summary>
    public const int MaxAttempts = 101;

    private readonly BoardSlot[] slots;
    private readonly List<BoardTile> remaining;
    private readonly List<BoardTile> matched = [];
    private readonly SolvabilitySearch search = new();

    /// <summary>Lays name k of the deck on layout entry k, drawing nothing from the random source.</summary>
    /// <exception cref="FormatException">The deck doesn't fit the layout or holds an unknown name.</exception>
    public TileBoard(IBoardDescriptor layout)
    {
        var names = layout.getDeck().deck;
        if (layout.getTileCount() != names.Length)
            throw new FormatException(
                $"The number of tiles ({layout.getTileCount()}) in the board definiton {layout.getBoardName()} "
                    + $"does not match deck count {names.Length}"
            );

        slots = [.. layout.getPlaces().Select((place, entry) => new BoardSlot(entry, place, faceOf(names[entry])))];
        foreach (var slot in slots)
            slot.findBlockers(slots);
        remaining = [.. tilesByEntry];
    }

    /// <summary>The tiles not yet matched, in deck order; an undone pair goes to the end.</summary>
    public IReadOnlyList<BoardTile> allTiles => remaining;

    /// <summary>The tiles matched so far, pair after pair.</summary>
    public IReadOnlyList<BoardTile> matchedTiles => matched;

    /// <summary>The pairs of the last search in playing order; after a failed one, as far as it got.</summary>
    public IReadOnlyList<BoardTile> solution { get; private set; } = [];

    /// <summary>The tile on each layout entry, matched or not.</summary>
    public IEnumerable<BoardTile> tilesByEntry => slots.Select(slot => slot.tile);

    public IEnumerable<BoardTile> freeTiles => remaining.Where(tile => tile.isFree);

    /// <summary>Lays the layout out and shuffles it; when <paramref name="solvable"/>, until it can be cleared.</summary>
    /// <inheritdoc cref="TileBoard(IBoardDescriptor)" path="/exception"/>
    public static TileBoard deal(IBoardDescriptor layout, bool solvable = true)
    {
        var board = new TileBoard(layout);
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            board.shuffleTiles();
            if (!solvable || board.makeSolvable())
                break;
        }
        return board;
    }

    /// <summary>Exchanges the places of the remaining tiles. With <see cref="makeSolvable"/> it is one attempt.</summary>
    public void shuffleTiles() => search.shufflePlaces(remaining);

    /// <summary>Searches for a way to clear the remaining tiles, moving some if it must, and records it.</summary>
    public bool makeSolvable()
    {
        var pairs = new List<BoardTile>(remaining.Count);
        solution = pairs;
        return search.run(remaining, pairs);
    }

    public bool matchesRemaining() => findFreePair() is not null;

    /// <summary>The first free tile that pairs with the given one, or null.</summary>
    public BoardTile? findFreePartner(BoardTile tile) => freeTiles.FirstOrDefault(tile.pairsWith);

    /// <summary>The first pair that can be played, or null.</summary>
    public (BoardTile first, BoardTile second)? findFreePair()
    {
        foreach (var tile in freeTiles)
        {
            if (findFreePartner(tile) is { } partner)
                return (tile, partner);
        }
        return null;
    }

    /// <summary>Takes a pair off the board. The caller has checked that it may be played.</summary>
    public void removePair(BoardTile first, BoardTile second)
    {
        foreach (var tile in (ReadOnlySpan<BoardTile>)[first, second])
        {
            tile.inPlay = false;
            remaining.Remove(tile);
            matched.Add(tile);
        }
    }

    /// <summary>Puts the last matched pair back and returns it as it was removed; null when there is none.</summary>
    public (BoardTile first, BoardTile second)? restoreLastPair()
    {
        if (matched is not [.., var first, var second])
            return null;

        matched.RemoveRange(matched.Count - 2, 2);
        remaining.AddRange(second, first);
        first.inPlay = second.inPlay = true;
        return (first, second);
    }

    private static TileFace faceOf(string name) =>
        TileFace.find(name) ?? throw new FormatException($"The deck holds the unknown tile name \"{name}\".");
}
