/*
 * Judges a recorded solution independently of the board's logic, by replaying it on a set of
 * places.
 */
namespace Dovra.Tests.Game;

internal static class DealAssert
{
    /// <summary>Plays the recorded solution, judging each move by plain geometry and not by the board's own tables.</summary>
    public static void SolutionClears(TileBoard board)
    {
        var left = board.allTiles.ToHashSet();
        Assert.All(left, tile => Assert.True(tile.inPlay));
        // The solution is a flat list in which two neighbours form one move.
        foreach (var pair in board.solution.Chunk(2))
        {
            Assert.True(pair[0].pairsWith(pair[1]) && pair.All(tile => left.Contains(tile) && IsFree(tile, left)));
            left.ExceptWith(pair);
        }
        Assert.Empty(left);
    }

    private static bool IsFree(BoardTile tile, HashSet<BoardTile> left)
    {
        var (x, y, layer) = tile.place;
        // Less than 1 apart includes tiles half a row off, which still block.
        var row = left.Select(other => other.place).Where(other => Math.Abs(other.y - y) < 1).ToList();
        var sides = row.Where(other => other.layer == layer && Math.Abs(other.x - x) <= 1).ToList();
        // A tile is covered by an overlap on a higher layer, and shut in by neighbours touching
        // both sides; a distance of 1 touches, 1.5 leaves a gap.
        return !row.Any(other => other.layer > layer && Math.Abs(other.x - x) < 1)
            && !(sides.Any(other => other.x < x) && sides.Any(other => other.x > x));
    }
}
