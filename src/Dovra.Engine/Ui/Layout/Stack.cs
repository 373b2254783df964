/*
 * Lays children along one axis in two passes: measuring finds the length they want, arranging
 * deals out the length they get. Children with Grow 0 keep their measured length, and the others
 * split what remains in proportion to Grow. Both passes work in along and across terms, which
 * Compose turns back into x and y.
 */
namespace Dovra.Engine;

/// <summary>
/// The values serve as Vector2 indexes, 0 for X and 1 for Y, so their order matters.
/// </summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Lines its children up in a row or a column.</summary>
public class Stack(Axis axis, float gap = 0) : Widget
{
    public Axis Axis
    {
        get;
        set => Relayout(ref field, value);
    } = axis;
    public float Gap
    {
        get;
        set => Relayout(ref field, value);
    } = gap;

    /// <summary>Where the children stand when none grows and room is left over.</summary>
    public Align Justify
    {
        get;
        set => Relayout(ref field, value);
    } = Align.Start;

    private int Along => (int)Axis;
    private int Across => 1 - Along;
    private float Gaps => Gap * Math.Max(Flow.Count - 1, 0);

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var (used, breadth, shares, perShare) = (Gaps, 0f, 0f, 0f);
        foreach (var child in Flow)
        {
            shares += child.Grow;
            // Fixed children go first, each offered what the earlier ones left, so that the
            // growing ones can divide the true remainder.
            if (child.Grow == 0)
                used += MeasureChild(child, room[Along] - used);
        }
        // Takes the largest want per share, so each grower's portion covers what it asked for:
        // Grow 1 wanting 50 and Grow 2 wanting 60 give 50 per share, 150 in all.
        foreach (var child in Flow)
            if (child.Grow > 0)
                perShare = MathF.Max(
                    perShare,
                    MeasureChild(child, (room[Along] - used) * child.Grow / shares) / child.Grow
                );
        return Compose(used + perShare * shares, breadth);

        float MeasureChild(Widget child, float length)
        {
            var wanted = child.Measure(Compose(MathF.Max(length, 0), room[Across]));
            breadth = MathF.Max(breadth, wanted[Across]);
            return wanted[Along];
        }
    }

    protected override void ArrangeContent(Rect area)
    {
        var (spare, shares) = (area.Size[Along] - Gaps, 0f);
        foreach (var child in Flow)
        {
            shares += child.Grow;
            spare -= child.Grow > 0 ? 0 : child.Wanted[Along];
        }

        var at = shares > 0 ? 0 : spare * Fraction(Justify);
        foreach (var child in Flow)
        {
            // In a length of 300 with gap 10, a fixed child of 100 leaves 180, which growers of 1
            // and 2 split into 60 and 120.
            var length = child.Grow > 0 ? MathF.Max(spare, 0) * child.Grow / shares : child.Wanted[Along];
            child.Arrange(new(area.Position + Compose(at, 0), Compose(length, area.Size[Across])));
            at += length + Gap;
        }
    }

    private Vector2 Compose(float along, float across) =>
        Axis == Axis.Horizontal ? new(along, across) : new(across, along);
}
