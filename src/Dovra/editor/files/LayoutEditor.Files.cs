/*
 * Takes the layout between the editor and its files, and asks first wherever tiles or an existing
 * file would be lost. Saving checks the tile count and the name, then writes a LayoutFile built
 * from the tiles on the grid. Loading reads the whole file before it empties the editor and places
 * the tiles one by one. New, clear and load share removeEverything, which also drops the undo list
 * and marks the layout as saved.
 */
namespace Dovra.Editor;

// New, clear, save, load and export.
public sealed partial class LayoutEditor
{
    /// <summary>Relative to the working directory.</summary>
    public string layoutFolder = "../layoutEditor";

    /// <summary>
    /// Built anew from the tiles at each use, so it always holds their current positions.
    /// </summary>
    private LayoutFile layout => new(gridSize, [.. tiles.Select(tile => tile.position)]);

    public void newLayout() => unlessUnsaved("Discard layout and create new?", startAnew);

    public void clear() => askQuestion("Clear layout?", yes: removeEverything);

    public void save()
    {
        if (!LayoutManager.isValidDeckCount(tileCount))
        {
            showDialog("Unable to save.\nPlease ensure the number of tiles matches a valid deck size.");
            return;
        }
        // A blank name falls back to the placeholder, which chooseFreshName fills with a new GUID.
        var name = filenameText.Text.Trim() is { Length: > 0 } typed ? typed : filenameText.Placeholder;
        if (!LayoutFile.isValidName(name))
        {
            showDialog($"Unable to save.\n\"{name}\" is not a valid file name.");
            return;
        }

        var path = Path.Combine(layoutFolder, name + LayoutFile.Extension);
        if (File.Exists(path))
            askQuestion($"Overwrite \"{name}{LayoutFile.Extension}\"?", yes: () => write(path));
        else
            write(path);
    }

    public void saveAsNew()
    {
        // Empties the name field as well, so that save takes the new placeholder as the name.
        chooseFreshName();
        save();
    }

    public void load() =>
        unlessUnsaved(
            "Load file and lose changes?",
            () =>
            {
                fileBrowser.OpenFileBrowser(loadFile);
                fileBrowser.ShowDirectory(layoutFolder);
            }
        );

    public void loadFile(string filename)
    {
        LayoutFile loaded;
        try
        {
            loaded = LayoutFile.read(filename);
        }
        catch (Exception error) when (LayoutFile.isFileError(error))
        {
            showDialog($"Unable to load.\n{error.Message}");
            return;
        }

        // Reached only after a successful read, so a damaged file leaves the current layout
        // untouched.
        removeEverything();
        // The slider and gridResize count in tiles two units wide: a file with a grid of 40 sets
        // both to 20.
        gridSizeSlider.Value = loaded.gridSize / 2;
        gridResize(loaded.gridSize / 2);
        foreach (var place in loaded.tiles)
            addNewTile(place);
        // removeEverything has already called this, but tiles were added since, and a freshly
        // loaded layout has no changes to lose.
        saved();
        // Saving always adds the layout extension, so "a.txt" fills in "a" and is later saved as
        // "a.layout". A file of another type leaves the name field as it was.
        if (Path.GetExtension(filename) is ".txt" or LayoutFile.Extension)
            filenameText.Text = Path.GetFileNameWithoutExtension(filename);
    }

    /// <summary>Logs the layout as a grid layout text, and says so.</summary>
    public void layoutToString()
    {
        try
        {
            // Logged before toText runs, so the cells are there to look at even when it rejects
            // the layout.
            foreach (var cell in layout.cells)
                Log.Info($"cell = {cell.column},{cell.row},{cell.layer}");
            Log.Info($"String layout: {layout.toText()}");
            showDialog("The layout text was written to the log in the data folder.");
        }
        catch (FormatException error)
        {
            Log.Error(error.Message);
            showDialog($"Unable to export.\n{error.Message}");
        }
    }

    private void write(string path)
    {
        try
        {
            layout.write(path);
            // Skipped when the write throws, so a failed save still counts as unsaved.
            saved();
        }
        catch (Exception error) when (LayoutFile.isFileError(error))
        {
            showDialog($"Unable to save.\n{error.Message}");
        }
    }

    private void unlessUnsaved(string question, Action action)
    {
        if (hasUnsavedChanges)
            askQuestion(question, yes: action);
        else
            action();
    }

    private void startAnew()
    {
        chooseFreshName();
        removeEverything();
    }

    private void chooseFreshName() => (filenameText.Placeholder, filenameText.Text) = (Guid.NewGuid().ToString(), "");

    private void removeEverything()
    {
        cancelFill();
        discard(tiles);
        deletedItems.DestroyChildren();
        undoList.Clear();
        saved();
    }
}
