/*
 * Drives the moves a player makes during a game: selecting and matching tiles, hints, undos,
 * buying, and the shuffle offered at a dead end. Tests act through clicks on labels and tiles,
 * then read the game's state and the visible text. Calling a game method directly is kept for
 * moments when input is closed, to prove that the method itself refuses. Hints, undos, coins and
 * the clock are shared by these features, so many checks confirm that one action leaves the
 * others' numbers alone.
 */
namespace Dovra.Tests.Game;

public sealed class PlayActionTests : PlayTest
{
    [Fact]
    public void Clicks_select_move_and_drop_the_selection_and_only_a_free_pair_leaves()
    {
        this.StartGame();
        var (first, second) = (PlayMoves.NextPair[0], PlayMoves.NextPair[1]);
        // Must not match the first tile, or clicking both would remove them instead of moving the
        // selection.
        var other = Game.board.freeTiles.First(tile => tile != first && !tile.pairsWith(first));
        // A blocked tile may be hidden entirely, so one with a clickable point is needed.
        var blocked = Game.board.allTiles.First(tile => !tile.isFree && PlayMoves.PointOn(tile) is not null);

        // The order matters, as each row starts from the selection the row before it left: select,
        // ignore a blocked tile, move, drop, and select again for the match.
        foreach (
            var (clicked, selected) in new[]
            {
                (other, other),
                (blocked, other),
                (first, first),
                (first, null),
                (first, first),
            }
        )
        {
            this.ClickTile(clicked);
            Assert.Equal(selected, Game.selectedTile);
            // SingleOrDefault throws on two matches, so this also proves that no earlier highlight
            // is left behind.
            Assert.Equal(selected, Game.board.allTiles.SingleOrDefault(tile => Game.objectOf(tile).isSelected));
        }
        this.ClickTile(second);

        Assert.Equal([first, second], Game.board.matchedTiles);
        // One pair gone from 144 tiles leaves 142.
        Assert.Contains("142", Sight.Texts);
        Assert.All(Game.board.allTiles, tile => Assert.Equal(!tile.isFree, Game.objectOf(tile).selectableShown));
    }

    [Fact]
    public void A_hint_is_paid_for_once_and_prefers_the_partner_of_the_selected_tile()
    {
        this.StartGame();
        Click("HINT");
        // The first hint is still showing, so this click must not charge again: the stock goes
        // from 5 to 4, not 3.
        Click("HINT");
        Assert.Equal(4, Game.hints.remaining);
        Assert.True(Game.hinted1!.pairsWith(Game.hinted2!));
        Assert.Equal(2, Marked().Count);

        // The tile needs a free partner for the next hint to point at, and must be unmarked so
        // that selecting it can be seen to clear the old marks.
        var selected = Game
            .board.freeTiles.Except(Marked())
            .First(tile => Game.board.findFreePartner(tile) is not null);
        this.ClickTile(selected);
        Assert.Empty(Marked());
        Click("HINT");
        // A single mark means the partner alone is hinted, not the tile already selected.
        Assert.True(Assert.Single(Marked()).pairsWith(selected));

        static List<BoardTile> Marked() => [.. Game.board.allTiles.Where(tile => Game.objectOf(tile).isHinted)];
    }

    [Fact]
    public void Undone_tiles_come_back_whole_and_can_be_played_again_at_once()
    {
        this.StartGame("hatchling");
        // Nothing has been played yet, so both undos must survive for the two pairs taken back
        // below.
        Click("UNDO");
        Assert.Equal(2, Game.undos.remaining);

        this.PlayPairs();
        Wait(1);
        this.PlayPairs();
        Click("UNDO");
        Click("UNDO");
        Wait(1.5f);

        Assert.Equal((76, 0), (Game.remainingTiles, Game.scoreKeeper.getTotalScore()));
        // Removal changes a tile's node, so an undo has to bring back its full size and its parent
        // and leave no hint mark.
        Assert.All(
            Game.board.allTiles.Select(Game.objectOf),
            tile =>
                Assert.Equal(
                    (Vector3.One, "hatchling", false),
                    (tile.Node.Scale, tile.Node.Parent!.Name, tile.isHinted)
                )
        );
        this.ClearBoard();
        // Both undos are spent and earn nothing, while the untouched hints earn 50.
        Assert.Equal((0, 50), (Game.scoreKeeper.getUndoBonus(), Game.scoreKeeper.getHintBonus()));
    }

    [Fact]
    public void Buying_hints_stops_the_clock_and_a_tournament_leaves_the_inventory_alone()
    {
        // Values unlike the game's own allowances, so a game that drew on the inventory would
        // show.
        PelmoSecurePreferences.SetInt("remaining_hints", 17);
        PelmoSecurePreferences.SetInt("remaining_undos", 18);
        this.StartGame(rules: ("hints", "0"));
        this.PlayPairs();
        Click("UNDO");

        Click("HINT");
        See("Buy 3 hints for 3 coins?");
        // Taken with the offer open; the ten seconds that follow must not count, and the tolerance
        // covers the frames after buying.
        var remaining = Game.getTimeRemaining();
        Wait(10);
        Click("BUY");
        Until(() => Game.inputAllowed);

        Assert.Equal(remaining, Game.getTimeRemaining(), tolerance: 0.1);
        // Three hints cost 3 of the 50 coins, and buying does not itself show a hint.
        Assert.Equal((3, 47, null), (Game.hints.remaining, Coins, Game.hinted1));
        Click("HINT");
        Assert.Equal(
            (17, 18),
            (PelmoSecurePreferences.GetInt("remaining_hints"), PelmoSecurePreferences.GetInt("remaining_undos"))
        );
    }

    [Fact]
    public void A_shuffle_of_the_last_two_tiles_takes_a_pair_back_and_lets_nothing_interfere()
    {
        this.PlayIntoDeadEnd();
        See("You have 50 coins\n\nShuffle for 5 coins?");
        Click("YES");
        // The last two tiles cannot be solved by moving them, so a matched pair returns and makes
        // four. Input is still closed here, which is when the next three calls must do nothing.
        Until(() => Game.remainingTiles == 4);
        Game.undo();
        Game.showHint();
        Press(Key.Escape);
        Until(() => Game.inputAllowed);

        // Undos and hints are unspent, and the shuffle took 5 of 50 coins.
        Assert.Equal((4, 2, 5, 45), (Game.remainingTiles, Game.undos.remaining, Game.hints.remaining, Coins));
        this.ClearBoard();
        Assert.Equal((true, 0), (Game.gameWon, Game.scoreKeeper.getWinBonus()));
        Assert.Single(Reported("ShuffleUsed:true"));
    }

    [Fact]
    public void With_too_few_coins_only_a_finished_video_shuffles()
    {
        this.SpendDownTo(4);
        this.PlayIntoDeadEnd();
        See("Watch an ad for a shuffle!");
        Click("WATCH AD");
        Click("SKIP");
        // Skipping the video earns no shuffle, so the dead end stands and the offer can be tried
        // again.
        Assert.Equal(2, Game.remainingTiles);

        Click("WATCH AD");
        Until(() => Game.inputAllowed, seconds: 60);
        Assert.Equal((4, 4), (Game.remainingTiles, Coins));
    }

    [Fact]
    public void Coins_got_in_the_shop_turn_the_video_offer_into_a_coin_offer()
    {
        this.SpendDownTo(4);
        this.PlayIntoDeadEnd();
        Click("GET COINS");
        Click("WATCH AD");
        this.WatchAdvert();
        // The shop's video adds 5 to the 4 coins, enough for the price of 5.
        Until(() => Coins == 9, seconds: 30);
        Click("close");

        See("You have 9 coins\n\nShuffle for 5 coins?");
        Until(() => !Sight.Shows("WATCH AD"));
    }

    [Fact]
    public void No_other_offer_restarts_the_clock_that_waits_for_the_shuffle_offer()
    {
        this.PlayIntoDeadEnd(("hints", "0"));
        var remaining = Game.getTimeRemaining();
        // With no hints left this click would normally open the buying offer, whose closing starts
        // the clock again.
        Click("HINT");
        See("Shuffle for");

        Assert.False(Sight.Shows("NO HINTS"));
        // Exact equality holds only if the clock already stood still at the dead end.
        Assert.Equal(remaining, Game.getTimeRemaining());
    }

    [Fact]
    public void An_undo_before_the_shuffle_offer_withdraws_it()
    {
        this.PlayIntoDeadEnd();
        Click("UNDO");
        var remaining = Game.getTimeRemaining();
        // Long enough for a pending offer to show, and for the resumed clock to lose six seconds.
        Wait(6);

        Assert.False(Sight.Shows("Shuffle for"));
        Assert.True(Game.inputAllowed);
        Assert.Equal(remaining - 6, Game.getTimeRemaining(), tolerance: 0.1);
    }
}
