namespace Dovra.Board;

/// <summary>A solid block of 168 tiles. No deck fits it, so it can't be played and the catalogue leaves it out.</summary>
public sealed class Block() : BoardLayout("block", GridText.read("block#" + grid), Deck.deck144)
{
    private const int Layers = 3;
    private const int Rows = 7;
    private const int Columns = 8;

    private static readonly string grid = GridText.writeGrid(
        Enumerable.Repeat(Enumerable.Repeat(Enumerable.Repeat(1, Columns), Rows), Layers),
        rowEnd: "|\n",
        layerEnd: "^\n"
    );

    /// <summary>Exports the grid to layouts/block.layout under the given folder.</summary>
    public void writeData(string root = ".")
    {
        var folder = Directory.CreateDirectory(Path.Combine(root, "layouts"));
        File.WriteAllText(
            Path.Combine(folder.FullName, getBoardName() + ".layout"),
            $"unlocked#\n{getBoardName()}#\n{grid}"
        );
    }
}
