/*
 * Pins down when a tile is free, which faces match, and how removing and restoring a pair changes
 * the board. Boards are built directly from a small grid and a deck in order, without dealing, so
 * the position of each face is known.
 */
namespace Dovra.Tests.Game;

public sealed class PlayRuleTests
{
    [Theory]
    [InlineData("111", "F-F")]
    [InlineData("1|1|1", "FFF")]
    [InlineData("1120", "FFF")] // Half a tile's gap leaves a side open.
    [InlineData("313", "F-F")] // Neighbours half a row off still block.
    [InlineData("010|101", "FFF")]
    [InlineData("111|111^400|000", "--F--FF")] // One tile covers four by their corners.
    [InlineData("1^0^1", "-F")]
    [InlineData("011^100", "FFF")] // A neighbour on another layer is none.
    public void Free_tiles(string grid, string expected)
    {
        // One Coin1 per expected letter, as the deck must be as large as the board.
        var board = new TileBoard(new Dynamic("#" + grid, new Deck([.. expected.Select(_ => "Coin1")])));
        // Letters follow the order of allTiles, lower layer first: in --F--FF the last F is the
        // covering tile, and the four dashes are the tiles under its corners.
        Assert.Equal(expected, string.Concat(board.allTiles.Select(tile => tile.isFree ? 'F' : '-')));
    }

    /// <summary>
    /// Seasons match among themselves, and so do flowers. Bamboo without a number is a flower, so
    /// it does not match the suit tile Bamboo1.
    /// </summary>
    [Theory]
    [InlineData("Spring", "Winter", true)]
    [InlineData("Bamboo", "Orchid", true)]
    [InlineData("Bamboo1", "Bamboo1", true)]
    [InlineData("Bamboo", "Bamboo1", false)]
    [InlineData("Coin1", "Number1", false)]
    [InlineData("Eastwind", "Westwind", false)]
    [InlineData("Spring", "Plum", false)]
    public void Matching_faces(string first, string second, bool expected) =>
        Assert.Equal(expected, TileFace.find(first)!.matches(TileFace.find(second)!));

    [Fact]
    public void Removing_a_pair_frees_its_neighbours_and_undoing_it_appends_it_in_reverse()
    {
        var board = new TileBoard(new Dynamic("row#1111", new Deck("Spring,Coin1,Coin1,Summer")));
        var tiles = board.allTiles.ToArray();
        Assert.Null(board.restoreLastPair());
        // The middle coins match too, but each is shut in by neighbours on both sides.
        Assert.Equal((tiles[0], tiles[3]), board.findFreePair());

        board.removePair(tiles[0], tiles[3]);
        Assert.Equal(tiles[1], board.findFreePartner(tiles[2]));

        Assert.Equal((tiles[0], tiles[3]), board.restoreLastPair());
        // The pair comes back at the end, second tile first, so a search in list order now returns
        // it the other way round.
        Assert.Equal([tiles[1], tiles[2], tiles[3], tiles[0]], board.allTiles);
        Assert.Equal((tiles[3], tiles[0]), board.findFreePair());
    }
}
