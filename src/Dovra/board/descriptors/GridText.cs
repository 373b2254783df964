using System.Globalization;

namespace Dovra.Board;

/// <summary>
/// The grid layout text, <c>name#grid</c>: layers from the bottom separated by '^', rows from the top by '|'. With a
/// comma anywhere in the text the cells are comma-separated numbers, otherwise one character each. A cell is 0 for
/// no tile, 2 for one shifted half a tile right, 3 half a tile down, 4 both, and anything else for a plain tile.
/// Every reader throws <see cref="FormatException"/> on a text it can't read.
/// </summary>
public static class GridText
{
    public static string readName(string text) => pieces(text)[0];

    /// <summary>The places layer by layer, row by row, from the left.</summary>
    public static List<TilePlace> read(string text) => readGrid(pieces(text)[1], commaForm: text.Contains(','));

    /// <summary>The variant of story levels and editor previews, in which only the comma form has a head.</summary>
    public static List<TilePlace> readHeadless(string text) =>
        text.Contains(',') ? read(text) : readGrid(text, commaForm: false);

    /// <summary>Writes cell codes, given by layer, row and column, as a grid in the comma form, without a head.</summary>
    public static string writeGrid(
        IEnumerable<IEnumerable<IEnumerable<int>>> layers,
        string rowEnd = " |\n",
        string layerEnd = " ^\n"
    ) => string.Join(layerEnd, layers.Select(rows => string.Join(rowEnd, rows.Select(row => string.Join(',', row)))));

    /// <summary>The cell of a tile whose column and row are whole, or have a half where it straddles two.</summary>
    public static int cellCode(float column, float row) =>
        1 + (float.IsInteger(column) ? 0 : 1) + (float.IsInteger(row) ? 0 : 2);

    private static string[] pieces(string text) =>
        text.Split('#') is { Length: > 1 } pieces
            ? pieces
            : throw new FormatException("The layout text has no '#' after its name.");

    private static List<TilePlace> readGrid(string grid, bool commaForm)
    {
        var layers = grid.Split('^').Select(layer => layer.Split('|')).ToArray();
        var rowCount = layers[0].Length;
        var columnCount = cells(layers[0][0], commaForm).Count();
        var places = new List<TilePlace>();
        for (var layer = 0; layer < layers.Length; layer++)
        {
            if (layers[layer].Length < rowCount)
                throw new FormatException($"Layer {layer} of the layout has fewer than {rowCount} rows.");

            for (var row = 0; row < rowCount; row++)
            {
                var codes = cells(layers[layer][row], commaForm).Take(columnCount).ToArray();
                if (codes.Length < columnCount)
                    throw new FormatException($"Row {row} of layer {layer} has fewer than {columnCount} cells.");

                for (var column = 0; column < columnCount; column++)
                {
                    if (codes[column] != 0)
                        places.Add(placeOf(codes[column], column, row, layer));
                }
            }
        }
        return places;
    }

    // Lazy, so that cells past the grid's width are never looked at.
    private static IEnumerable<int> cells(string row, bool commaForm) =>
        commaForm ? row.Split(',').Select(number) : row.Trim().Select(cell => (int)char.GetNumericValue(cell));

    private static int number(string cell) =>
        int.TryParse(cell.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var code)
            ? code
            : throw new FormatException($"The layout cell \"{cell.Trim()}\" is not a number.");

    private static TilePlace placeOf(int code, int column, int row, int layer) =>
        new(column + (code is 2 or 4 ? 1.5f : 1), row + (code is 3 or 4 ? 0.5f : 0), layer);
}
