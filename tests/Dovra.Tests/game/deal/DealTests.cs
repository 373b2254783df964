/*
 * Checks that dealing is repeatable, that its recorded solution works, and that boards or decks
 * that cannot work are handled. Tests seed the shared random source, deal or build a board, and
 * hand it to DealAssert for judging. The seed has to be set just before the deal, since the source
 * is shared and moves on with use.
 */
namespace Dovra.Tests.Game;

public sealed class DealTests
{
    public static TheoryData<string> Layouts => [.. BuiltInLayouts.names];

    [Fact]
    public void Seeds_keep_giving_the_recorded_deals()
    {
        // The first line is a heading; the rest hold layout, seed and comma-separated tile names,
        // split by tabs.
        var rows = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "game/deal/deals.tsv"))[1..];
        Assert.NotEmpty(rows);
        foreach (var row in rows.Select(row => row.Split('\t')))
        {
            SkillzHelper.seedRandom(row[1]);
            var board = TileBoard.deal(BuiltInLayouts.find(row[0])!);
            Assert.Equal(row[2].Split(','), board.tilesByEntry.Select(tile => tile.name));
        }
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_recorded_solution_legally_clears_the_board(string name)
    {
        var layout = BuiltInLayouts.find(name)!;
        for (var seed = 0; seed < 100; seed++)
        {
            SkillzHelper.seedRandom($"{seed}new match");
            DealAssert.SolutionClears(TileBoard.deal(layout));
        }
    }

    [Fact]
    public void A_shuffle_in_mid_game_moves_only_the_remaining_tiles_and_solves_those()
    {
        SkillzHelper.seedRandom("shuffle");
        var board = TileBoard.deal(new Turtle());
        // Following the solution keeps the removals legal: 30 pairs go and 84 of the turtle's 144
        // tiles stay.
        foreach (var pair in board.solution.Take(60).Chunk(2))
            board.removePair(pair[0], pair[1]);
        // Copied, because the shuffle changes the board being compared.
        var before = board.tilesByEntry.ToList();
        var matchedPlaces = board.matchedTiles.Select(tile => tile.place).ToList();

        board.shuffleTiles();

        Assert.True(board.makeSolvable());
        DealAssert.SolutionClears(board);
        Assert.NotEqual(before, board.tilesByEntry);
        Assert.Equal(matchedPlaces, board.matchedTiles.Select(tile => tile.place));
        Assert.DoesNotContain(board.matchedTiles, tile => tile.inPlay);
    }

    [Fact]
    public void Two_free_tiles_that_differ_do_not_stop_the_search()
    {
        // The free ends are Coin1 and Coin2, so this order has no first move. The search must
        // rearrange it, for instance to Coin1, Coin2, Coin2, Coin1.
        var board = new TileBoard(new Dynamic("row#1111", new Deck("Coin1,Coin1,Coin2,Coin2")));

        Assert.True(board.makeSolvable());
        DealAssert.SolutionClears(board);
    }

    /// <summary>
    /// In the stack the tiles match but one covers the other; the strangers are both free but
    /// differ.
    /// </summary>
    [Theory]
    [InlineData("stack#1^1", "Coin1,Coin1")]
    [InlineData("strangers#11", "Coin1,Coin2")]
    public void A_board_that_cannot_be_cleared_is_dealt_all_the_same(string layout, string deck)
    {
        var board = TileBoard.deal(new Dynamic(layout, new Deck(deck)));

        Assert.False(board.makeSolvable());
        Assert.False(board.matchesRemaining());
        Assert.All(board.allTiles, tile => Assert.True(tile.inPlay));
    }

    /// <summary>
    /// The first deck has the wrong size. The second has the right size but fails on a name,
    /// because names are case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("122", "The number of tiles (2) in the board definiton two does not match deck count 122")]
    [InlineData("Spring,spring", "The deck holds the unknown tile name \"spring\".")]
    public void A_deck_that_does_not_fit_is_refused(string deck, string message)
    {
        var layout = new Dynamic("two#11", LayoutManager.getDeck(deck));
        Assert.Equal(message, Assert.Throws<FormatException>(() => TileBoard.deal(layout)).Message);
    }
}
