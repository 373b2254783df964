/*
 * Checks how the editor's layouts are written, read back and protected from loss. LayoutFile turns
 * tile positions into JSON or layout text, and the editor adds names, deck size checks and
 * questions before unsaved work is dropped. Most tests save the eight tiles of PlaceEight, since
 * only a deck size can be saved.
 */
namespace Dovra.Tests.Editor;

public sealed class LayoutFileTests : EditorTest
{
    private static string Folder => Editor.layoutFolder;

    /// <summary>
    /// A grid of 4 gives four columns and two rows, as a tile is two units high. Positions are
    /// centres with y pointing up, so (1.5, 3) fills column 1 of the top row. (3, 2) is half a cell
    /// right and down from column 2, hence the 4, and z = -0.5 puts it in the second layer. Tiles
    /// over the edge or below the floor are refused.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 3, 0, "0100|0000")]
    [InlineData(1, 3, 0, "2000|0000")]
    [InlineData(0.5f, 2, 0, "3000|0000")]
    [InlineData(3, 2, -0.5f, "0000|0000^0040|0000")]
    [InlineData(4.5f, 3, 0, null)]
    [InlineData(0.5f, 4, 0, null)]
    [InlineData(1.5f, 3, 0.5f, null)]
    public void A_tile_becomes_a_cell_of_the_layout_text(float x, float y, float z, string? expected)
    {
        var file = new LayoutFile(4, [new(x, y, z)]);
        if (expected is null)
            Assert.Throws<FormatException>(() => file.toText());
        else
            Assert.Equal(expected, file.toText());
    }

    [Fact]
    public void A_saved_layout_comes_back_through_the_browser_with_nothing_to_undo()
    {
        PlaceEight();
        var placed = Tiles;
        // The spaces around the name are trimmed, so the file is gate.layout.
        SaveAs("  gate ");
        Assert.StartsWith(
            """{"gridSize":10,"tiles":[[2.5,3,0],[7.5,3,0],""",
            File.ReadAllText(Path.Combine(Folder, "gate.layout"))
        );

        Click("New");
        // An unsaved tile makes Load ask before it discards the layout, which the Yes below
        // answers.
        Place(5, 5);
        Click("Load");
        Click("Yes");
        Click("gate.layout");
        Click("Open");
        // Loading must clear the undo history, or this would bring back tiles from before.
        Editor.undo();

        Assert.Equal(placed, Tiles);
        Assert.Equal("gate", Editor.filenameText.Text);
        Assert.False(Editor.hasUnsavedChanges);
    }

    [Theory]
    [InlineData("../outside", "not a valid file name")]
    [InlineData("a\\b", "not a valid file name")]
    [InlineData("blocked", "Unable to save.")]
    public void A_save_that_fails_says_so_and_leaves_the_layout_unsaved(string name, string message)
    {
        // A folder that already has the file's name makes the write itself fail.
        Directory.CreateDirectory(Path.Combine(Folder, "blocked.layout"));
        PlaceEight();
        SaveAs(name);

        See(message);
        Assert.True(Editor.hasUnsavedChanges);
        // The search starts above the layout folder to catch "../outside", and its pattern also
        // matches leftovers with a longer extension. GetFiles skips folders, so "blocked.layout"
        // doesn't count.
        Assert.Empty(Directory.GetFiles(Web.Folder, "*.layout*", SearchOption.AllDirectories));
    }

    [Fact]
    public void Only_a_deck_size_saves_and_overwriting_asks_first()
    {
        PlaceEight();
        SaveAs("gate");
        // A ninth tile fits no deck. The undo further down returns to eight, so that the next Save
        // gets as far as the question.
        Place(5, 5);
        Click("Save");
        See("matches a valid deck size");
        Click("OK");
        Click("Undo");
        Click("Save");
        See("Overwrite \"gate.layout\"?");
    }

    [Theory]
    [InlineData("shift")]
    [InlineData("move")]
    [InlineData("undo")]
    public void New_asks_after_any_change(string change)
    {
        PlaceEight();
        SaveAs("gate");
        if (change == "shift")
            Press(Key.Up);
        else if (change == "move")
            Holding(Key.M, () => Drag(At(2.5f, 3), At(5, 5)));
        else
            Click("Undo");

        Click("New");
        See("Discard layout and create new?");
    }

    /// <summary>
    /// An odd grid of 11 is cut to 10. A .json file loads as well, but leaves the name in the field
    /// as it was.
    /// </summary>
    [Theory]
    [InlineData("abc.txt", 11, "abc", 10)]
    [InlineData("x.json", 20, "kept", 20)]
    public void A_load_takes_an_even_grid_and_the_name_of_a_layout_or_text_file(
        string file,
        int gridSize,
        string name,
        int editorGrid
    )
    {
        var path = Path.Combine(Web.Folder, file);
        new LayoutFile(gridSize, [new(2, 3, 0)]).write(path);
        Fill("layout name", "kept");

        Editor.loadFile(path);

        Assert.Equal(name, Editor.filenameText.Text);
        Assert.Equal(editorGrid, Editor.gridSize);
        Assert.False(Editor.hasUnsavedChanges);
    }

    /// <summary>
    /// The sizes lie far from the usual 10, and in the first two the tile touches the right and top
    /// edges.
    /// </summary>
    [Theory]
    [InlineData(2, 1.5f, 1)]
    [InlineData(60, 59.5f, 59)]
    [InlineData(200, 100.5f, 100)]
    public void A_loaded_grid_shows_at_its_own_size_and_the_slider_then_resizes_it(int size, float x, float y)
    {
        var path = Path.Combine(Web.Folder, "wide.layout");
        new LayoutFile(size, [new(x, y, 0)]).write(path);

        Editor.loadFile(path);
        See($"{size}x{size}");
        Assert.Equal(size / 2, Editor.gridSizeSlider.Value);

        // The click lands on the slider and gives it another value, so the grid must leave its
        // loaded size. Export must still work afterwards.
        Click("grid size");
        Assert.NotEqual(size, Editor.gridSize);
        Click("Export");
        See("The layout text was written to the log in the data folder.");
    }

    [Fact]
    public void A_blank_name_saves_under_the_offered_one_and_save_as_new_under_a_fresh_one()
    {
        PlaceEight();
        var offered = Editor.filenameText.Placeholder;
        SaveAs("   ");
        Click("Save as new");

        // After the second save the placeholder holds the name just used. Both lists are sorted,
        // because GetFiles promises no order.
        string[] saved = [offered, Editor.filenameText.Placeholder];
        Assert.NotEqual(saved[0], saved[1]);
        Assert.Equal(saved.Order(), Directory.GetFiles(Folder).Select(Path.GetFileNameWithoutExtension).Order());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not json")]
    [InlineData("[]")]
    [InlineData("""{"gridSize":10,"tiles":[[1,1,0],[2,1]]}""")]
    [InlineData("""{"gridSize":2000000000,"tiles":[]}""")]
    public void A_bad_file_changes_nothing(string? content)
    {
        var path = Path.Combine(Web.Folder, "bad.layout");
        if (content is not null)
            File.WriteAllText(path, content);
        // This unsaved tile must survive. A load that applied the file's first good tile before
        // meeting the bad one would be noticed here.
        Place(2, 3);

        Editor.loadFile(path);

        See("Unable to load.");
        Assert.Equal([new(2, 3, 0)], Tiles);
        Assert.True(Editor.hasUnsavedChanges);
    }

    [Fact]
    public void A_huge_folder_gets_rows_only_for_what_is_in_view()
    {
        Directory.CreateDirectory(Path.Combine(Folder, "sub"));
        // Four digits make the order by name the same as by number, so 4999 stands at the end.
        for (var i = 0; i < 5000; i++)
            File.WriteAllText(Path.Combine(Folder, $"{i:0000}.layout"), "");

        Click("Load");
        Click("sub");
        Click("up");
        Scroll(Sight.PointOn(Find("sub")), -10_000);
        Click("4999.layout");

        See("Selected file: 4999.layout");
        // Inactive rows count too, so hiding thousands of them would not pass.
        Assert.InRange(Stage.Active.Root.All<DiskContentItemScript>(includeInactive: true).Count(), 1, 30);
    }

    /// <summary>
    /// Mirroring both ways turns one click into four tiles, and the same click again stacks four
    /// more. Eight is a valid deck size, so the result can be saved.
    /// </summary>
    private void PlaceEight()
    {
        Choose("mirror", "Both ways");
        Place(2.5f, 3);
        Place(2.5f, 3);
    }

    private void SaveAs(string name)
    {
        Fill("layout name", name);
        Click("Save");
    }
}
