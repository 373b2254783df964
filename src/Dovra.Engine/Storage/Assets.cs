namespace Dovra.Engine;

/// <summary>The read-only files shipped with the game. Paths use forward slashes.</summary>
public static class Assets
{
    private sealed class Images : Dictionary<string, Texture>;

    public static byte[]? Bytes(string path) => File.Exists(Locate(path)) ? File.ReadAllBytes(Locate(path)) : null;

    public static string? Text(string path) => File.Exists(Locate(path)) ? File.ReadAllText(Locate(path)) : null;

    /// <summary>The names of the files and folders in a folder, in ordinal order; none if it doesn't exist.</summary>
    public static string[] List(string folder) =>
        Directory.Exists(Locate(folder))
            ?
            [
                .. new DirectoryInfo(Locate(folder))
                    .EnumerateFileSystemInfos()
                    .Select(entry => entry.Name)
                    .Order(StringComparer.Ordinal),
            ]
            : [];

    /// <summary>The picture <c>images/NAME.png</c> or <c>images/NAME.jpg</c>.</summary>
    public static Texture Image(string name)
    {
        var images = App.Shared<Images>();
        if (images.TryGetValue(name, out var known))
            return known;

        var file = Locate($"images/{name}.png");
        if (!File.Exists(file))
            file = Path.ChangeExtension(file, "jpg");
        if (!File.Exists(file) || Measure(() => File.OpenRead(file)) is not { } size)
        {
            Log.Error($"The picture '{name}' is missing or broken.");
            return images[name] = new RenderTexture(1, 1);
        }
        return images[name] = new ImageTexture(() => File.OpenRead(file), size);
    }

    /// <summary>A texture from a picture that came from elsewhere; null if the bytes hold none.</summary>
    public static Texture? Decode(byte[] encoded, bool mipmapped = true)
    {
        return Measure(Open) is { } size ? new ImageTexture(Open, size) { Mipmapped = mipmapped } : null;

        Stream Open() => new MemoryStream(encoded, writable: false);
    }

    private static Vector2? Measure(Func<Stream> open)
    {
        using var encoded = open();
        return App.Host.Graphics.MeasureImage(encoded);
    }

    /// <inheritdoc cref="IGraphics.Prepare"/>
    public static void Prepare(this Texture texture) => App.Host.Graphics.Prepare(texture);

    /// <inheritdoc cref="IGraphics.Release"/>
    public static void Release(this Texture texture) => App.Host.Graphics.Release(texture);

    private static string Locate(string path) => Path.Combine(App.Host.AssetFolder, path);
}
