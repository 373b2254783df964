/*
 * Turns a text of level drawings into board layouts. ReadAll cuts the text into levels, Read takes
 * the name from the first line and piles up the drawings, and Stacks turns the marks of one
 * drawing into places with heights.
 */
using Dovra.Board;

namespace Dovra.Tools.Bake;

/// <summary>Reads a world's level drawings; <c>assets/source/story/README.md</c> describes them.</summary>
internal static class LevelDrawing
{
    public static IEnumerable<IBoardDescriptor> ReadAll(string text) =>
        text.ReplaceLineEndings("\n").Split("= ", StringSplitOptions.RemoveEmptyEntries).Select(Read);

    /// <summary>
    /// Column 4 of row 2 gives 1 + 4 / 2 = 3 across. There a '3' stacks three tiles at row 2, and a
    /// 'c' three at row 2.5.
    /// </summary>
    private static BoardLayout Read(string level)
    {
        var nameAndDrawings = level.Split('\n', 2);
        var name = nameAndDrawings[0];
        var places = new List<TilePlace>();
        foreach (var (foot, height) in nameAndDrawings[1].Split("+\n").SelectMany(Stacks))
        {
            // A stack rests on the highest tile it overlaps so far: over layers 0 and 1 it starts
            // at 2, over nothing at 0. Drawings must therefore run from the bottom up.
            var bottom = places.Where(foot.overlaps).Select(below => below.layer + 1).DefaultIfEmpty().Max();
            places.AddRange(Enumerable.Range(bottom, height).Select(layer => foot with { layer = layer }));
        }

        var deck =
            Deck.ofSize(places.Count) ?? throw new InvalidDataException($"{name}: no deck has {places.Count} tiles");
        return new BoardLayout(name, places, deck);
    }

    private static IEnumerable<(TilePlace Foot, int Height)> Stacks(string drawing) =>
        from row in drawing.Split('\n').Index()
        from mark in row.Item.Index()
        where char.IsAsciiLetterOrDigit(mark.Item)
        let lowered = char.IsAsciiLetter(mark.Item)
        select (
            new TilePlace(1 + mark.Index / 2f, row.Index + (lowered ? 0.5f : 0), 0),
            lowered ? mark.Item - 'a' + 1 : mark.Item - '0'
        );
}
