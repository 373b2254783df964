using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dovra.Editor;

/// <summary>What a layout file holds: the side of the grid, and each tile's position on it.</summary>
public sealed record LayoutFile(int gridSize, IReadOnlyList<Vector3> tiles)
{
    public const string Extension = ".layout";

    /// <summary>The sides a grid may have, in a file and in the editor.</summary>
    public const int SmallestGrid = 2;
    public const int LargestGrid = 200;

    // Far beyond any layout: the largest grid and these keep a damaged file from exhausting the memory.
    private const int MostLayers = 256;
    private const int LargestFile = 1 << 20;

    /// <summary>Each tile's column and row from the top left, with a half where it straddles two.</summary>
    public IEnumerable<(float column, float row, int layer)> cells =>
        tiles.Select(tile => (tile.X - 0.5f, (gridSize - 1 - tile.Y) / 2, EditorTileShape.layerOf(tile)));

    /// <summary>Whether a name makes a file inside the layout folder, on every system.</summary>
    public static bool isValidName(string name) =>
        !name.Any(letter => char.IsControl(letter) || """/\:*?"<>|""".Contains(letter));

    /// <summary>The failures of <see cref="read"/> and <see cref="write"/>; their messages are fit to show.</summary>
    public static bool isFileError(Exception error) =>
        error is IOException or UnauthorizedAccessException or FormatException;

    public static LayoutFile read(string path)
    {
        try
        {
            if (new FileInfo(path).Length is > 0 and <= LargestFile)
            {
                using var json = JsonDocument.Parse(File.ReadAllText(path));
                var root = json.RootElement;
                var tiles = root.GetProperty("tiles")
                    .EnumerateArray()
                    .Select(at => new Vector3(at[0].GetSingle(), at[1].GetSingle(), at[2].GetSingle()));
                var file = new LayoutFile(root.GetProperty("gridSize").GetInt32(), [.. tiles]);
                if (
                    file.gridSize is >= SmallestGrid and <= LargestGrid
                    && file.tiles.All(tile => float.IsFinite(tile.Length()))
                )
                    return file;
            }
        }
        catch (Exception error)
            when (error
                    is JsonException
                        or InvalidOperationException
                        or KeyNotFoundException
                        or IndexOutOfRangeException
                        or FormatException
            )
        {
            // Whatever is wrong inside, the designer gets the one message below.
        }
        throw new FormatException($"\"{Path.GetFileName(path)}\" is not a layout file.");
    }

    /// <summary>Creates the folder if need be, and replaces the file atomically.</summary>
    public void write(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        try
        {
            File.WriteAllText(
                draft,
                new JsonObject
                {
                    ["gridSize"] = gridSize,
                    ["tiles"] = new JsonArray([
                        .. tiles.Select(tile => (JsonNode)new JsonArray(tile.X, tile.Y, tile.Z)),
                    ]),
                }.ToJsonString()
            );
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>The grid layout text in its digit form, without a name head. Of two tiles in one cell the later counts.</summary>
    /// <exception cref="FormatException">There are no tiles, or one lies outside the grid.</exception>
    public string toText(Action? onOverlap = null)
    {
        if (tiles.Count == 0)
            throw new FormatException("The layout has no tiles.");

        var codes = new Dictionary<(int layer, int row, int column), int>();
        foreach (var (column, row, layer) in cells)
        {
            if (column < 0 || column >= gridSize || row < 0 || row >= gridSize / 2 || layer is < 0 or >= MostLayers)
                throw new FormatException("A tile lies outside the grid.");
            var cell = (layer, (int)row, (int)column);
            if (codes.ContainsKey(cell))
                onOverlap?.Invoke();
            codes[cell] = GridText.cellCode(column, row);
        }

        return join(
            "^",
            codes.Keys.Max(cell => cell.layer) + 1,
            layer =>
                join(
                    "|",
                    gridSize / 2,
                    row => join("", gridSize, column => $"{codes.GetValueOrDefault((layer, row, column))}")
                )
        );

        static string join(string separator, int count, Func<int, string> part) =>
            string.Join(separator, Enumerable.Range(0, count).Select(part));
    }
}
