namespace Dovra.Editor;

public readonly record struct DiskEntry(string path, bool isFile);

/// <summary>A folder's listing. Only the rows in view exist, so its size doesn't matter.</summary>
public sealed class DiskContentList(ListView list, Func<DiskContentItemScript> createRow) : Component
{
    public const float RowHeight = 48;

    private readonly List<DiskContentItemScript> rows = [];
    private List<DiskEntry> entries = [];

    public void show(List<DiskEntry> listing)
    {
        entries = listing;
        list.Rows.Height = listing.Count * RowHeight;
        list.Scroll.Offset = 0;
    }

    protected override void OnFrame()
    {
        while (rows.Count < list.Size.Y / RowHeight + 1)
        {
            rows.Add(createRow());
            list.Rows.Add(rows[^1].Node);
        }

        var first = Math.Max((int)(list.Scroll.Offset / RowHeight), 0);
        for (var index = first; index < first + rows.Count; index++)
        {
            // An entry keeps its row while it is in view, so a press on it survives scrolling.
            var row = rows[index % rows.Count];
            row.Node.SetActive(index < entries.Count);
            if (index >= entries.Count)
                continue;
            row.Node.Position = new(0, index * RowHeight, 0);
            row.SetButton(entries[index].path, entries[index].isFile);
        }
    }
}
