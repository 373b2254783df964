namespace Dovra.Game;

// Routines for a developer to start by hand. No screen does.
public sealed partial class GameManager
{
    /// <summary>Deals a layout over and over, and logs the slowest deal.</summary>
    public IEnumerator<Wait> runBuildBoardTest(IBoardDescriptor layout)
    {
        var worst = 0f;
        for (var iteration = 1; iteration <= 10_000; iteration++)
        {
            var before = getCurrentTime();
            buildBoard(layout, solvable: true, clickable: true, showSelectable: false, rootNode: null);
            if (getCurrentTime() - before is var taken && taken > worst)
                Log.Info($"New worst time: {worst = taken}");
            if (iteration % 100 == 0)
                Log.Info($"iteration: {iteration}");
            if (iteration % 10 == 0)
                yield return Wait.NextFrame;
            eraseBoard();
        }
    }

    /// <summary>Plays whatever pairs are free, without looking ahead, until none is.</summary>
    public IEnumerator<Wait> dumbSolve()
    {
        while (playFreePairs(processMatchedTiles))
            yield return Wait.Seconds(0.2f);
    }

    /// <summary>Looks for a seed whose turtle, played greedily, ends with two stacked tiles, and deals it.</summary>
    public IEnumerator<Wait> findTwoStack()
    {
        for (var seed = 35; seed < 10_000; seed++)
        {
            SkillzHelper.seedRandom($"{seed}");
            buildBoard(new Turtle(), solvable: true, clickable: false, showSelectable: false, rootNode: null);
            while (playFreePairs(board.removePair))
                yield return Wait.NextFrame;
            if (board.allTiles.Count != 2)
                continue;

            Log.Info($"FOUND IT: {seed}");
            SkillzHelper.seedRandom($"{seed}");
            buildBoard(new Turtle(), solvable: true, clickable: true, showSelectable: true, rootNode: null);
            yield break;
        }
    }

    /// <summary>One pass over the tiles that are free now, in a random order; false if it found no pair.</summary>
    private bool playFreePairs(Action<BoardTile, BoardTile> play)
    {
        var (free, before) = (board.freeTiles.ToList(), board.allTiles.Count);
        Utils.Shuffle(free);
        foreach (var tile in free.Where(tile => tile.inPlay))
            if (free.Find(other => other.inPlay && other.pairsWith(tile)) is { } partner)
                play(tile, partner);
        return board.allTiles.Count < before;
    }
}
