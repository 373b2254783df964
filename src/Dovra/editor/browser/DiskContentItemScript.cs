/*
 * Shows one file or folder and passes a click on it to the browser, which selects the file or
 * opens the folder.
 */
namespace Dovra.Editor;

/// <summary>One row of the file browser.</summary>
public sealed class DiskContentItemScript(FileBrowserScript browserScript) : Component
{
    public Picture IconField = null!;
    public Label NameField = null!;

    /// <summary>
    /// Rows are reused while scrolling, so a click acts on whichever entry SetButton stored last.
    /// </summary>
    private string itemPath = "";
    private bool isFile;

    /// <summary>
    /// DiskContentList calls this on each frame for rows in use, so the highlight follows
    /// OpenFilePath without an event.
    /// </summary>
    public void SetButton(string path, bool isFile)
    {
        (itemPath, this.isFile) = (path, isFile);
        Node.Name = NameField.Text = Path.GetFileName(path);
        IconField.Texture = Assets.Image(isFile ? "icons/file" : "icons/folder");
        ((Widget)Node).Surface = path == browserScript.OpenFilePath ? Theme.ChosenCard : Theme.Card;
    }

    public void ButtonClick()
    {
        if (isFile)
            browserScript.select(itemPath);
        else
            browserScript.ShowDirectory(itemPath);
    }
}
