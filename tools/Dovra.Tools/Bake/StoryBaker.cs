/*
 * Writes the built-in layouts as one world, then one world per drawing file, with a numbered text
 * file for each level. BakeWorld numbers levels in the order given, so inserting one renames those
 * after it, and Grid turns a level's places into the nested cells that GridText writes.
 */
using System.Text;
using Dovra.Board;

namespace Dovra.Tools.Bake;

/// <summary>Writes every story level as a grid layout text, <c>assets/story/WORLD/NN_name.txt</c>.</summary>
internal static class StoryBaker
{
    private const string SourceFolder = "assets/source/story";
    private const string TargetFolder = "assets/story";
    private const string ClassicWorld = "00_classic";

    public static void Bake()
    {
        BakeWorld(ClassicWorld, BuiltInLayouts.names.Select(name => BuiltInLayouts.find(name)!));
        foreach (var source in Directory.GetFiles(SourceFolder, "*.txt").Order())
            BakeWorld(Path.GetFileNameWithoutExtension(source), LevelDrawing.ReadAll(File.ReadAllText(source)));
    }

    private static void BakeWorld(string world, IEnumerable<IBoardDescriptor> levels)
    {
        var folder = Path.Combine(TargetFolder, world);
        var written = new List<string>();
        foreach (var (index, level) in levels.Index())
        {
            var name = level.getBoardName();
            // The second level of a world, if named Two Towers, becomes 02_two_towers.txt.
            var path = Path.Combine(folder, $"{index + 1:00}_{name.ToLowerInvariant().Replace(' ', '_')}.txt");
            BakedFile.Write(path, Encoding.UTF8.GetBytes($"{name}#\n{Grid([.. level.getPlaces()])}\n"));
            written.Add(path);
        }

        // Every file in the folder is a level, so one that was renamed or moved must not stay behind.
        foreach (var stale in Directory.GetFiles(folder).Except(written))
            File.Delete(stale);
    }

    private static string Grid(TilePlace[] places)
    {
        // Fractions are cut off and columns start at x = 1, so x 3.5 and y 2.5 give column 2, row
        // 2, while cellCode still gets the exact position. Two places in one cell make
        // ToDictionary throw.
        var codes = places.ToDictionary(
            place => (place.layer, Row: (int)place.y, Column: (int)place.x - 1),
            place => GridText.cellCode(place.x, place.y)
        );
        // Max throws for a level without places.
        var layers = Enumerable.Range(0, codes.Keys.Max(cell => cell.layer) + 1);
        var rows = Enumerable.Range(0, codes.Keys.Max(cell => cell.Row) + 1);
        var columns = Enumerable.Range(0, codes.Keys.Max(cell => cell.Column) + 1);
        return GridText.writeGrid(
            layers.Select(layer =>
                rows.Select(row => columns.Select(column => codes.GetValueOrDefault((layer, row, column))))
            )
        );
    }
}
