namespace Dovra.Engine;

// Layout runs before a draw in two walks: Measure asks what each widget wants within a limit, Arrange hands out places.
// A canvas skips it while nothing that it reads has changed; what it reads is set through Relayout.
public partial class Widget
{
    protected static readonly Vector2 Unlimited = new(float.PositiveInfinity);

    private readonly List<Widget> flow = [];

    /// <summary>Null takes the size from the content, or from the room when stretched.</summary>
    public float? Width
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <inheritdoc cref="Width"/>
    public float? Height
    {
        get;
        set => Relayout(ref field, value);
    }

    public Vector2 MinSize
    {
        get;
        set => Relayout(ref field, value);
    }
    public Vector2 MaxSize
    {
        get;
        set => Relayout(ref field, value);
    } = Unlimited;
    public Edges Margin
    {
        get;
        set => Relayout(ref field, value);
    }
    public Edges Padding
    {
        get;
        set => Relayout(ref field, value);
    }
    public Align AlignX
    {
        get;
        set => Relayout(ref field, value);
    }
    public Align AlignY
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>In a <see cref="Stack"/>, the widget's share of the room that the others leave.</summary>
    public float Grow
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Takes no room in its parent, and is aligned to the parent's outer edges: a badge or a bubble.</summary>
    public bool Floats
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>The place that the last layout gave it, in the parent's units.</summary>
    public Rect Frame { get; private set; }

    public Vector2 Size => Frame.Size;

    /// <summary>The result of the last <see cref="Measure"/>, margin included.</summary>
    public Vector2 Wanted { get; private set; }

    /// <summary>The children that take part in the layout.</summary>
    protected IReadOnlyList<Widget> Flow => flow;

    public Vector2 Measure(Vector2 room)
    {
        Placements++;
        flow.Clear();
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is Widget { ActiveSelf: true, Floats: false } child)
                flow.Add(child);

        var limit = Constrain(room - Margin.Total);
        var content = MeasureContent(Vector2.Max(limit - Padding.Total, Vector2.Zero));
        return Wanted = Constrain(content + Padding.Total) + Margin.Total;
    }

    public void Arrange(Rect slot)
    {
        Placements++;
        var room = Margin.Shrink(slot);
        var (wanted, stretched) = (Wanted - Margin.Total, Constrain(room.Size));
        var size = new Vector2(
            AlignX == Align.Stretch ? stretched.X : wanted.X,
            AlignY == Align.Stretch ? stretched.Y : wanted.Y
        );
        Frame = new(room.Position + (room.Size - size) * new Vector2(Fraction(AlignX), Fraction(AlignY)), size);

        ArrangeContent(Padding.Shrink(LocalRect));
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget { ActiveSelf: true, Floats: true } child)
                continue;
            child.Measure(Unlimited);
            child.Arrange(LocalRect);
        }
    }

    /// <summary>How far along the spare room an alignment puts things.</summary>
    protected static float Fraction(Align align) =>
        align switch
        {
            Align.Start => 0,
            Align.End => 1,
            _ => 0.5f,
        };

    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var wanted = Vector2.Zero;
        foreach (var child in flow)
            wanted = Vector2.Max(wanted, child.Measure(room));
        return wanted;
    }

    protected virtual void ArrangeContent(Rect area)
    {
        foreach (var child in flow)
            child.Arrange(area);
    }

    /// <summary>Counts the measures and arrangements, which move widgets without a change counted in Looks.</summary>
    internal static int Placements { get; private set; }

    /// <summary>Counts the changes to what layout reads, besides the tree.</summary>
    internal static int LayoutVersion { get; private set; }

    /// <summary>Sets something that layout reads; a change makes the next layout of every canvas run again.</summary>
    protected static void Relayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        LayoutVersion++;
        Looks.Changed();
    }

    private Vector2 Constrain(Vector2 size)
    {
        size = Vector2.Max(Vector2.Min(size, MaxSize), MinSize);
        return new(Width ?? size.X, Height ?? size.Y);
    }
}
