/*
 * Checks how LayoutManager.getDeck turns a text into a deck. A known size yields a shared built-in
 * deck, whose names are compared with a table of copies, and other text is split into names at its
 * commas.
 */
namespace Dovra.Tests.Board;

public sealed class DeckTests
{
    // The copies of each of the 42 names: three suits, winds, dragons, seasons, flowers.
    [Theory]
    [InlineData("8", "200000000 200000000 200000000 2000 000 0000 0000")]
    [InlineData("16", "220000000 220000000 220000000 2200 000 0000 0000")]
    [InlineData("32", "222000000 200000000 222000000 2220 220 1111 1111")]
    [InlineData("52", "222220000 222220000 222220000 2222 222 1111 1111")]
    [InlineData("76", "222222222 222222222 222222222 2222 222 1111 1111")]
    [InlineData("100", "444422222 444422222 444422222 2222 222 1111 1111")]
    [InlineData("122", "444444444 222222222 444444444 4444 444 1111 0000")]
    [InlineData("144", "444444444 444444444 444444444 4444 444 1111 1111")]
    [InlineData("204", "666666666 666666666 666666666 4444 666 1111 1111")]
    public void Built_in_decks_hold_their_names_in_order(string size, string copies)
    {
        var deck = LayoutManager.getDeck(size);
        // Zip pairs each name with one digit, and subtracting '0' turns the digit into a count.
        // For size 8, four names have a 2 and the rest a 0, which makes 4 x 2 = 8 tiles.
        var expected = TileNames.all.Zip(copies.Replace(" ", ""), (name, n) => Enumerable.Repeat(name, n - '0'));

        Assert.Equal(expected.SelectMany(run => run), deck.deck);
        Assert.Same(deck, LayoutManager.getDeck(size));
        Assert.All(deck.deck, name => Assert.NotNull(TileFace.find(name)));
    }

    /// <summary>
    /// A leading space is enough to make " 144" a list with one name. Spaces around names are
    /// dropped, but a tab stays part of its name.
    /// </summary>
    [Theory]
    [InlineData(" 144", "144")]
    [InlineData("Number1, Number1", "Number1", "Number1")]
    [InlineData("Plum,,\tPlum", "Plum", "", "\tPlum")]
    [InlineData("", "")]
    public void Any_other_text_is_a_list_of_names(string text, params string[] names) =>
        Assert.Equal(names, LayoutManager.getDeck(text).deck);
}
