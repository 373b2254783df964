using System.Globalization;

namespace Dovra.Board;

/// <summary>
/// The quadrant layout text, <c>layers#name#drawing</c>: the layers drawn one after another in half tiles, each tile
/// as "12" over "43", with '.' for empty space.
/// </summary>
public static class QuadrantText
{
    private const string BadFormat = "Layout data not in correct format.";

    /// <summary>The drawing as the grid of a <see cref="GridText"/> in the comma form, without a head.</summary>
    /// <exception cref="FormatException">The text can't be read.</exception>
    public static string toGrid(string text)
    {
        if (
            text.Split('#') is not [var head, _, var drawing]
            || !int.TryParse(head, CultureInfo.InvariantCulture, out var layerCount)
            || layerCount < 1
        )
            throw new FormatException(BadFormat);

        var lines = drawing.Trim().Split('\n');
        var linesPerLayer = lines.Length / layerCount;
        if (linesPerLayer == 0)
            throw new FormatException(BadFormat);

        return GridText.writeGrid(lines.Chunk(linesPerLayer).Take(layerCount).Select(rows));
    }

    private static IEnumerable<IEnumerable<int>> rows(string[] lines) =>
        lines.Select(halfRow).Chunk(2).Where(pair => pair.Length == 2).Select(pair => row(pair[0], pair[1]));

    /// <summary>For each cell, which of its two characters is a tile's top left corner: 1, 2, or 0 for neither.</summary>
    private static int[] halfRow(string line)
    {
        line = line.Trim();
        if (line.Length % 2 != 0 || !line.All(mark => mark == '.' || char.IsAsciiDigit(mark)))
            throw new FormatException(BadFormat);

        return [.. line.Chunk(2).Select(cell => Array.IndexOf(cell, '1') + 1)];
    }

    private static IEnumerable<int> row(int[] upper, int[] lower) =>
        lower.Length < upper.Length ? throw new FormatException(BadFormat) : upper.Zip(lower, cellCode);

    private static int cellCode(int upper, int lower) =>
        (upper, lower) switch
        {
            (1, _) => 1,
            (_, 1) => 3,
            (2, _) => 2,
            (_, 2) => 4,
            _ => 0,
        };
}
