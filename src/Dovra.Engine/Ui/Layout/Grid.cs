/*
 * Fits equal cells into the room and places the children row by row. MeasureContent settles the
 * column count and ArrangeContent reuses it, so measuring has to come first.
 */
namespace Dovra.Engine;

/// <summary>Lays its children out in rows of equal cells, centred across.</summary>
public sealed class Grid(Vector2 cell, float gap = 0) : Widget
{
    private int columns = 1;

    public Vector2 Cell
    {
        get;
        set => Relayout(ref field, value);
    } = cell;
    public float Gap
    {
        get;
        set => Relayout(ref field, value);
    } = gap;

    /// <summary>Null takes as many as fit.</summary>
    public int? Columns
    {
        get;
        set => Relayout(ref field, value);
    }

    private Vector2 Pitch => Cell + new Vector2(Gap);

    protected override Vector2 MeasureContent(Vector2 room)
    {
        // Gap is added because n cells have only n - 1 gaps: room 320, cell 100 and gap 10 give
        // 330 / 110 = 3.
        columns = Columns ?? (int)Math.Clamp((room.X + Gap) / Pitch.X, 1, Math.Max(Flow.Count, 1));
        foreach (var child in Flow)
            child.Measure(Cell);
        // Rounds up: 7 children in 3 columns need 9 / 3 = 3 rows.
        var rows = (Flow.Count + columns - 1) / columns;
        return Vector2.Max(new Vector2(columns, rows) * Pitch - new Vector2(Gap), Vector2.Zero);
    }

    protected override void ArrangeContent(Rect area)
    {
        // Adding Gap takes off the one that Pitch counts after the last column.
        var origin = area.Position + new Vector2((area.Width - columns * Pitch.X + Gap) / 2, 0);
        for (var i = 0; i < Flow.Count; i++)
            Flow[i].Arrange(new(origin + new Vector2(i % columns, i / columns) * Pitch, Cell));
    }
}
