namespace Dovra.Game;

/// <summary>
/// Makes a board solvable by playing it to the end and moving the unplayed tiles whenever it gets stuck. Played tiles
/// never move again, so the recorded pairs clear the final arrangement. Both devices of a match must take exactly
/// these steps, since each decides what is drawn next. The lists are reused, so a search allocates nothing.
/// </summary>
internal sealed class SolvabilitySearch
{
    private const int MaxFailedPasses = 10;

    private readonly List<BoardTile> unplayed = [];
    private readonly List<BoardTile> candidates = [];
    private readonly List<BoardTile> permuted = [];

    public void shufflePlaces(List<BoardTile> tiles)
    {
        permuted.Clear();
        permuted.AddRange(tiles);
        Utils.Shuffle(permuted);
        for (var i = 0; i < tiles.Count; i++)
            tiles[i].exchangePlaces(permuted[i]);
    }

    /// <summary>Appends the pairs it plays to <paramref name="solution"/> and leaves every tile in play.</summary>
    public bool run(List<BoardTile> tiles, List<BoardTile> solution)
    {
        unplayed.Clear();
        unplayed.AddRange(tiles);
        var failedPasses = 0;
        while (unplayed.Count > 0)
        {
            playPass(solution);
            if (unplayed.RemoveAll(static tile => !tile.inPlay) > 0)
                failedPasses = 0;
            else if (++failedPasses == MaxFailedPasses)
                break;
            else
                shufflePlaces(unplayed);
        }

        foreach (var tile in tiles)
            tile.inPlay = true;
        return unplayed.Count == 0;
    }

    private void playPass(List<BoardTile> solution)
    {
        candidates.Clear();
        foreach (var tile in unplayed)
        {
            if (tile.isFree)
                candidates.Add(tile);
        }
        Utils.Shuffle(candidates);

        if (candidates is [var first, var second] && !first.pairsWith(second))
            candidates[1] = bringPartner(first, second);

        for (var i = 0; i < candidates.Count; i++)
        {
            var tile = candidates[i];
            for (var j = i + 1; j < candidates.Count && tile.inPlay; j++)
            {
                var other = candidates[j];
                if (!other.inPlay || !tile.pairsWith(other))
                    continue;

                tile.inPlay = other.inPlay = false;
                solution.AddRange(tile, other);
            }
        }
    }

    /// <summary>
    /// Passes every partner of <paramref name="tile"/> through the place of <paramref name="free"/> and returns the
    /// tile left standing there.
    /// </summary>
    private BoardTile bringPartner(BoardTile tile, BoardTile free)
    {
        foreach (var other in unplayed)
        {
            if (!tile.pairsWith(other))
                continue;

            free.exchangePlaces(other);
            free = other;
        }

        if (!tile.pairsWith(free))
            Log.Info("** SHORT CIRCUT FAILED **");
        return free;
    }
}
