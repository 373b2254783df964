/*
 * Reaches a dead end in a social match or a tournament game, accepts the shuffle, undoes back past
 * it and wins, to show that the lost bonus stays lost on both paths.
 */
using Dovra.Tests.Online;

namespace Dovra.Tests.Game;

public sealed class CompleteBonusTests : OnlineTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shuffled_board_earns_no_complete_bonus_even_when_a_pair_from_before_is_undone(bool isMatch)
    {
        if (isMatch)
        {
            Web.Configure(
                $$"""{ "layouts": { "dead end": { "layout": "{{PlayMoves.DeadEndLayout}}", "deck": "{{PlayMoves.DeadEndDeck}}" } } }"""
            );
            Game.beginSocialGameRequested("dead end");
            this.AwaitPlay();
            this.PlayDownToTheStack();
        }
        else
            this.PlayIntoDeadEnd(("undos", "1"));
        Click("YES");
        // The last two tiles plus the pair the shuffle returned.
        Until(() => Game.inputAllowed && Game.remainingTiles == 4);
        Click("UNDO");
        // This pair was matched before the shuffle.
        Until(() => Game.remainingTiles == 6);

        this.ClearEqualTiles();
        Assert.True(Game.gameWon);
        Assert.Equal(0, Game.scoreKeeper.getWinBonus());
    }
}
