/*
 * Checks what clicks, drags, keys and buttons do to the tiles in the editor. The tests act through
 * the pointer and keyboard helpers of EditorTest and then compare Editor.tiles, whose order is the
 * order of placing. Unless resized, the grid is 10 by 10, and a tile covers one unit across and
 * two up.
 */
namespace Dovra.Tests.Editor;

public sealed class EditingTests : EditorTest
{
    /// <summary>
    /// Mirroring sends x to 10 - x and y to 10 - y, so (2, 3) both ways also gives (8, 3), (2, 7)
    /// and (8, 7). On a centre line images coincide and must be placed once: (5, 3) gives two tiles
    /// and (5, 5) one.
    /// </summary>
    [Theory]
    [InlineData("None", 2, 3, 1)]
    [InlineData("Left and right", 2, 3, 2)]
    [InlineData("Top and bottom", 2, 5, 1)]
    [InlineData("Both ways", 2, 3, 4)]
    [InlineData("Both ways", 5, 3, 2)]
    [InlineData("Both ways", 5, 5, 1)]
    public void A_click_places_its_mirror_images_and_one_undo_removes_them(string mirror, float x, float y, int placed)
    {
        Choose("mirror", mirror);
        Place(x, y);
        Assert.Equal(placed, Tiles.Distinct().Count());
        See($"Tiles: {placed}");

        Click("Undo");
        Assert.Empty(Tiles);
    }

    [Fact]
    public void Tiles_stack_where_they_overlap_and_painting_lays_them_side_by_side()
    {
        Drag(At(1, 3), At(3.1f, 3), frames: 20);
        // A tile at y = 4 overlaps those at y = 3 by half its height, so it goes one layer up.
        // Each layer lowers z by 0.5.
        Place(1.5f, 4);
        Assert.Equal([new(1, 3, 0), new(2, 3, 0), new(3, 3, 0), new(1.5f, 4, -0.5f)], Tiles);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Deleting_takes_the_top_tile_with_its_partner_and_can_be_undone(bool byRightButton)
    {
        Choose("mirror", "Left and right");
        Place(2, 3);
        // The second click stacks on the first, so there are now two tiles at x = 2 and two at x =
        // 8. Deleting must take only the upper pair.
        Place(2, 3);

        if (byRightButton)
            ClickAt(At(2.2f, 3.3f), PointerButton.Secondary);
        else
            Holding(Key.Control, () => Place(2.2f, 3.3f));
        Assert.Equal([new(2, 3, 0), new(8, 3, 0)], Tiles);

        Click("Undo");
        Assert.Equal(4, Tiles.Length);
    }

    [Fact]
    public void Control_marks_the_tile_under_the_pointer_and_its_partner_until_the_pointer_leaves()
    {
        Choose("mirror", "Left and right");
        Place(2, 3);
        Assert.Equal(0, Marked());

        // The marks must appear on the key press alone, without the pointer moving.
        Send(new InputEvent.KeyDown(Key.Control));
        Assert.Equal(2, Marked());
        MoveTo(At(5, 8));
        Assert.Equal(0, Marked());

        static int Marked() => Editor.tiles.Count(tile => tile.look.highlight is not null);
    }

    [Fact]
    public void A_moved_tile_does_not_stack_on_itself_and_arrows_stop_at_the_edge()
    {
        Place(2, 3);
        // The drag begins over the tile's own old place. If that counted as occupied, the tile
        // would rise to z = -0.5.
        Holding(Key.M, () => Drag(At(2, 3), At(1, 8)));
        Assert.Equal([new(1, 8, 0)], Tiles);

        // A second is long enough to reach the edge. The position is the tile's centre, so it
        // stops half a width from the left at 0.5 and half a height from the top at 9.
        Holding(Key.Left, () => Wait(1));
        Holding(Key.Up, () => Wait(1));
        Assert.Equal([new(0.5f, 9, 0)], Tiles);
    }

    [Theory]
    [InlineData("Clear")]
    [InlineData("layout name")]
    public void Arrows_leave_the_layout_alone_behind_a_dialog_and_while_typing(string control)
    {
        Place(2, 3);
        Click(control);
        Press(Key.Right);
        // The tile lies behind the dialog here, so a secondary click at its place must not delete
        // it.
        if (control == "Clear")
            ClickAt(At(2, 3), PointerButton.Secondary);
        Assert.Equal([new(2, 3, 0)], Tiles);
    }

    [Fact]
    public void A_fill_stacks_on_the_columns_in_order_and_can_be_taken_back()
    {
        foreach (var x in new[] { 2, 4, 6 })
            Place(x, 3);
        Click("Fill");
        Click("Fill");
        // The fill goes round the columns: 2, 4 and 6 get a second tile, then 2 and 4 a third at z
        // = -1. That brings three tiles to eight, a deck size.
        Assert.Equal([2, 4, 6, 2, 4], Tiles[3..].Select(tile => tile.X));
        Assert.Equal(-1, Tiles[^1].Z);

        Click("Clear fill");
        Assert.Equal(3, Tiles.Length);
    }

    [Fact]
    public void Tiles_keep_their_place_around_the_centre_of_a_resized_grid()
    {
        Place(4, 5);
        // The slider counts in steps of two cells, so 10 means 20. The centre moves from (5, 5) to
        // (10, 10), and the tile moves by the same 5 units.
        Editor.gridSizeSlider.Value = 10;
        See("20x20");
        Assert.Equal([new(9, 10, 0)], Tiles);
    }

    [Fact]
    public void The_orbit_view_lasts_until_both_Alt_keys_are_up()
    {
        Holding(
            Key.Alt,
            () =>
            {
                // Stands for the second Alt key going down and up while the first is held. Its
                // release must not end the orbit view.
                Press(Key.Alt);
                Frames();
                Assert.False(Sight.Shows("LAYOUT EDITOR"));
            }
        );
        See("LAYOUT EDITOR");
    }
}
