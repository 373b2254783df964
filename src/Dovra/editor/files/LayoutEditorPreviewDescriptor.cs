namespace Dovra.Editor;

/// <summary>A layout file as a board. Only the comma form of the text has a name.</summary>
public sealed class LayoutEditorPreviewDescriptor(string layout, Deck deck)
    : BoardLayout(layout.Contains(',') ? GridText.readName(layout) : "", stringToPoints(layout), deck)
{
    public static List<TilePlace> stringToPoints(string layout) => GridText.readHeadless(layout);

    public static LayoutEditorPreviewDescriptor fromJsonFile(string filename)
    {
        var file = LayoutFile.read(filename);
        var text = file.toText(onOverlap: () => Log.Warning($"File [{filename}] has overlapping tiles"));
        return new(text, LayoutManager.getDeck($"{file.tiles.Count}"));
    }
}
