namespace Dovra.Desktop;

internal static class AssetFolder
{
    /// <summary>The nearest <c>assets</c> beside or above the program, whatever the working directory is.</summary>
    public static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Directory.Exists(Path.Combine(folder.FullName, "assets", "images")))
                return Path.Combine(folder.FullName, "assets");
        throw new LaunchException($"there is no assets folder in or above {AppContext.BaseDirectory}");
    }
}
