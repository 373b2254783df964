/*
 * Opening works by activating the node: OnEnable reads the drives, picks the system drive in the
 * dropdown, and the dropdown's event leads to ShowDirectory. From there clicks on rows come back
 * as ShowDirectory for a folder or select for a file. OpenFilePath is the shared selection, which
 * the rows read for their highlight and which each change of folder empties. The Open button
 * closes the browser and passes that path to the stored callback. The widget fields must be filled
 * before the node is first enabled.
 */
namespace Dovra.Editor;

/// <summary>Walks the file system, previews the selected layout file, and hands the chosen path to its caller.</summary>
public sealed class FileBrowserScript : Component
{
    public Dropdown DriveListDropdown = null!;
    public Label PathText = null!;
    public Label SelectedFileText = null!;
    public Button OpenFileButton = null!;
    public DiskContentList content = null!;
    public LayoutEditorPreviewRenderer previewRenderer = null!;
    public Picture previewImage = null!;

    /// <summary>
    /// Stays set after use, so the overload without arguments reopens the browser for the latest
    /// caller.
    /// </summary>
    private Action<string>? returnScript;
    private string currentPath = "";

    /// <summary>The selected file, or empty.</summary>
    public string OpenFilePath { get; set; } = "";

    /// <summary>
    /// Falls back to "/" where the system directory has no root.
    /// </summary>
    private static string systemDrive =>
        Path.GetPathRoot(Environment.SystemDirectory) is { Length: > 0 } root ? root : "/";

    public void OpenFileBrowser() => Node.SetActive(true);

    public void OpenFileBrowser(Action<string> returnMessage)
    {
        returnScript = returnMessage;
        OpenFileBrowser();
    }

    public void CloseFileBrowser() => Node.SetActive(false);

    public void ShowDirectory(string path)
    {
        // The trailing separator has to go, or PreviousFolder would stay put: the parent of
        // "/home/user/" comes out as "/home/user". A root such as "/" keeps its separator.
        currentPath = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        (SelectedFileText.Text, OpenFilePath, OpenFileButton.Interactable) = ("", "", false);
        previewRenderer.clear(previewImage);
        content.show(list(currentPath));
        DisplayCurrentPath();
    }

    /// <summary>
    /// An index outside the options, such as the -1 set by OpenRootDirectory, is ignored.
    /// </summary>
    public void DriveChanged(int dropdownIndex)
    {
        if (DriveListDropdown.Options.ElementAtOrDefault(dropdownIndex) is { } drive)
            ShowDirectory(drive);
    }

    public void PreviousFolder()
    {
        // A root has no parent, so the button does nothing there.
        if (Path.GetDirectoryName(currentPath) is { } parent)
            ShowDirectory(parent);
    }

    public void OpenRootDirectory()
    {
        // Going through -1 makes the next line a change even when that drive is already chosen, so
        // its root is listed again.
        DriveListDropdown.Index = -1;
        DriveListDropdown.Index = Math.Max(DriveListDropdown.Options.ToList().IndexOf(systemDrive), 0);
    }

    public void OpenFileButtonClick()
    {
        if (OpenFilePath == "")
            return;
        // Closed before the callback runs, so the browser no longer holds back the editor's input
        // by then.
        CloseFileBrowser();
        returnScript?.Invoke(OpenFilePath);
    }

    public void select(string path)
    {
        (SelectedFileText.Text, OpenFilePath, OpenFileButton.Interactable) = (
            $"Selected file: {Path.GetFileName(path)}",
            path,
            true
        );
        showPreview(path);
    }

    public void showPreview(string itemPath)
    {
        // Hidden first, so that a file of another type or one that fails to load doesn't leave the
        // previous preview on show.
        previewRenderer.clear(previewImage);
        try
        {
            if (itemPath.EndsWith(LayoutFile.Extension))
                previewRenderer.renderBoard(LayoutEditorPreviewDescriptor.fromJsonFile(itemPath), previewImage);
        }
        catch (Exception error) when (LayoutFile.isFileError(error))
        {
            // No preview; opening the file says what is wrong with it.
        }
    }

    protected override void OnEnable() => GetDriveList();

    /// <summary>Folders, then files, each by name. A folder that can't be read is empty.</summary>
    private static List<DiskEntry> list(string folder)
    {
        try
        {
            // The list is filled inside the try, so errors raised while the folder is being
            // enumerated are caught too. Folders come first because false sorts before true.
            return
            [
                .. new DirectoryInfo(folder)
                    .EnumerateFileSystemInfos()
                    .Select(entry => new DiskEntry(entry.FullName, entry is FileInfo))
                    .OrderBy(entry => entry.isFile)
                    .ThenBy(entry => entry.path, StringComparer.OrdinalIgnoreCase),
            ];
        }
        catch (Exception error) when (LayoutFile.isFileError(error))
        {
            return [];
        }
    }

    private void GetDriveList()
    {
        // Outside Windows every mount is a drive, the kernel's own file systems and single files too.
        var disks = DriveInfo
            .GetDrives()
            .Where(drive => drive.DriveType is not (DriveType.Ram or DriveType.Unknown) && drive.IsReady);
        // The system drive is appended in case the filter dropped it, and Distinct removes it
        // again if it was kept. OpenRootDirectory can therefore find it in the list.
        DriveListDropdown.Options = [.. disks.Select(drive => drive.Name).Append(systemDrive).Distinct()];
        OpenRootDirectory();
    }

    private void DisplayCurrentPath()
    {
        var drive = DriveListDropdown.Chosen ?? "";
        // The dropdown already shows the drive, so only the rest is printed: with drive "C:\" the
        // folder "C:\Layouts" shows as "Layouts\", and the root itself shows nothing.
        var below = currentPath.StartsWith(drive) ? currentPath[drive.Length..] : currentPath;
        PathText.Text = below == "" ? "" : below + Path.DirectorySeparatorChar;
    }
}
