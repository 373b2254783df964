/*
 * Runs three of the game's own routines, two until they report done and one for a few frames, and
 * checks the board each leaves behind.
 */
namespace Dovra.Tests.Game;

public sealed class AidTests : PlayTest
{
    [Fact]
    public void The_developers_routines_deal_play_and_find_their_board()
    {
        this.StartGame("hatchling");
        var solving = Game.StartRoutine(Game.dumbSolve());
        Until(() => solving.IsDone);
        Assert.False(Game.board.matchesRemaining());

        this.StartGame();
        var finding = Game.StartRoutine(Game.findTwoStack());
        Until(() => finding.IsDone, seconds: 200);
        Assert.Equal((true, 144), (Game.isGameInProgress, Game.board.allTiles.Count));

        // Single also fails if a second node of this name is left.
        Game.StartRoutine(Game.runBuildBoardTest(new Hatchling()));
        Frames(3);
        Assert.Single(Game.Node.Children, node => node.Name == "hatchling");
    }
}
