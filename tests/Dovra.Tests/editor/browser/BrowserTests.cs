/*
 * Checks the editor's file browser and the picture that can be laid over the grid for tracing. The
 * first test walks one browser session through a layout, another file and a folder, and the second
 * calls LoadImageScript directly.
 */
namespace Dovra.Tests.Editor;

public sealed class BrowserTests : EditorTest
{
    private static FileBrowserScript Browser => Editor.fileBrowser;

    [Fact]
    public void A_chosen_layout_is_previewed_in_full_and_only_a_chosen_file_opens()
    {
        // A deck of 37 has a single name, which must not limit the preview to it.
        var places = Enumerable.Range(0, 37).Select(i => new Vector3(1 + i % 18, 3 + 2 * (i / 18), 0));
        // The tiles lie 18 to a row with rows two units apart, so none overlap: tile 36 is at x =
        // 1, y = 7.
        new LayoutFile(20, [.. places]).write(Path.Combine(Editor.layoutFolder, "odd.layout"));
        File.WriteAllText(Path.Combine(Editor.layoutFolder, "notes.txt"), "");
        Directory.CreateDirectory(Path.Combine(Editor.layoutFolder, "sub"));

        Click("Load");
        Assert.False(Browser.OpenFileButton.Interactable);
        Click("odd.layout");
        See("Selected file: odd.layout");
        Assert.True(Browser.previewImage.IsActive);
        Assert.Equal(37, PreviewTiles());

        // An empty text file holds no layout, so the earlier preview must vanish instead of
        // staying beside the wrong name.
        Click("notes.txt");
        Assert.False(Browser.previewImage.IsActive);
        // One click enters a folder, which also drops the selection and disables Open.
        Click("sub");
        Assert.False(Browser.OpenFileButton.Interactable);
        Assert.EndsWith($"sub{Path.DirectorySeparatorChar}", Browser.PathText.Text);
        Click("up");
        Click("odd.layout");
        Click("Open");
        See("Tiles: 37");

        // Counts tile faces, as one tile may be built from several renderers.
        static int PreviewTiles() =>
            Browser
                .previewRenderer.Node.All<MeshRenderer>(includeInactive: true)
                .Count(block => block.Node.Name == TileFactory.FaceName);
    }

    [Fact]
    public void A_picture_to_trace_shows_over_the_grid_until_it_is_removed()
    {
        var tracing = Get<LoadImageScript>();
        tracing.LoadImage(Path.Combine(AssetFolder, "images", "table", "tile-shadow.png"));
        Assert.True(tracing.imageField.IsActive);

        Click("remove image");
        Assert.False(tracing.imageField.IsActive);
        // A missing file must leave the picture hidden and throw nothing.
        tracing.LoadImage(Path.Combine(Web.Folder, "missing.png"));
        Assert.False(tracing.imageField.IsActive);
    }
}
