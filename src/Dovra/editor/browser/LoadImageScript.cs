namespace Dovra.Editor;

/// <summary>Shows a chosen picture file over the grid, to trace a layout from.</summary>
public sealed class LoadImageScript(FileBrowserScript browserScript) : Component
{
    private const int LargestFile = 64 << 20;

    public Picture imageField = null!;
    public Widget removeButton = null!;

    public void OpenBrowser() => browserScript.OpenFileBrowser(LoadImage);

    /// <summary>A file that is missing or holds no picture removes the picture.</summary>
    public void LoadImage(string path)
    {
        imageField.Texture?.Release();
        imageField.Texture = read(path);
        imageField.SetActive(imageField.Texture is not null);
        removeButton.SetActive(imageField.Texture is not null);
    }

    private static Texture? read(string path)
    {
        try
        {
            return File.Exists(path) && new FileInfo(path).Length is > 0 and <= LargestFile
                ? Assets.Decode(File.ReadAllBytes(path))
                : null;
        }
        catch (Exception error) when (LayoutFile.isFileError(error))
        {
            return null;
        }
    }
}
