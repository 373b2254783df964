/*
 * Checks the text forms of a board: grids read by Dynamic and GridText, and drawings that
 * Star.convert2 turns into such grids. Both must throw FormatException on text they can't read.
 */
namespace Dovra.Tests.Board;

public sealed class LayoutTextTests
{
    /// <summary>
    /// Columns count from 1 and rows from 0. A 2 moves the tile half a cell right, 3 half a cell
    /// down and 4 both, while 9 places it like a 1. So the 4 in column 2, row 1 lands on 2.5/1.5.
    /// </summary>
    [Theory]
    [InlineData("a#1,0,2|3,4,9", "1/0 3.5/0 1/1.5 2.5/1.5 3/1", 3.5, 2.5)]
    [InlineData("mini#\n11 |\n02 ^\n40|00#ignored", "1/0 2/0 2.5/1 ^ 1.5/0.5", 2.5, 2)]
    [InlineData("a,b#11|11", "1/0 1/1", 1, 2)]
    [InlineData("a#1 ½", "1/0 2/0", 2, 1)]
    [InlineData("a#-1|+1,x^0|0|x", "1/0 1/1", 1, 2)]
    [InlineData("a#", "", 0, 0)]
    public void Grids_are_read_in_order(string text, string places, float width, float height)
    {
        IBoardDescriptor layout = new Dynamic(text, Deck.deck8);
        Assert.Equal(PlaceList.read(places), layout.getPlaces());
        Assert.Equal((width, height), (layout.getBoardWidth(), layout.getBoardHeight()));
    }

    /// <summary>
    /// The first row and first layer set the size. Missing cells or rows are refused, as in
    /// "1,1|1", while the surplus x cells accepted above go unread. 2147483648 is one more than an
    /// int holds.
    /// </summary>
    [Theory]
    [InlineData("1111")]
    [InlineData("a#1,1|1")]
    [InlineData("a#11|11^11")]
    [InlineData("a#1,,1")]
    [InlineData("a#1,2147483648")]
    public void Unreadable_grids_are_refused(string text)
    {
        Assert.Throws<FormatException>(() => new Dynamic(text, Deck.deck8));
        Assert.False(Dynamic.validate(text, Deck.deck8));
    }

    /// <summary>
    /// The names stay null, since only their number counts.
    /// </summary>
    [Theory]
    [InlineData(10, 10, false)]
    [InlineData(12, 12, true)]
    [InlineData(13, 13, false)]
    [InlineData(12, 14, false)]
    public void A_valid_layout_is_even_large_enough_and_fits_its_deck(int tiles, int names, bool valid) =>
        Assert.Equal(valid, Dynamic.validate("a#" + new string('1', tiles), new Deck(new string[names])));

    [Fact]
    public void Only_the_compact_form_goes_without_a_head() =>
        Assert.Equal(GridText.readHeadless("a#1,0|0,2"), GridText.readHeadless("10|02"));

    /// <summary>
    /// The digits 1, 2, 3 and 4 mark a tile's quarters clockwise from the top left, two characters
    /// to a cell. In the last case the leading 2 splits six lines into two layers of three, where
    /// the second tile sits half a cell right and down, hence 4.
    /// </summary>
    [Theory]
    [InlineData("1#x#12\n43", "1")]
    [InlineData("1#x#.12.\n.43.", "2,0")]
    [InlineData("1#x#..\n12\n43\n..", "3 |\n0")]
    [InlineData("2#x#\n1212\n4343\n....\n....\n.12.\n.43.\n", "1,1 ^\n4,0")]
    public void Quadrant_drawings_become_grids(string text, string grid) => Assert.Equal(grid, Star.convert2(text));

    [Theory]
    [InlineData("1#x")]
    [InlineData("0#x#12\n43")]
    [InlineData("1#x#12.\n43.")]
    [InlineData("1#x#ab\n43")]
    public void Unreadable_drawings_are_refused(string text) =>
        Assert.Throws<FormatException>(() => Star.convert2(text));
}
