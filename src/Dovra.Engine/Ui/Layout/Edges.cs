namespace Dovra.Engine;

public enum Align
{
    /// <summary>Fills the room, or stands in its middle if the widget's size is limited.</summary>
    Stretch,
    Start,
    Center,
    End,
}

public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float x, float y)
        : this(x, y, x, y) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all);

    public Rect Shrink(Rect rect) =>
        new(rect.Position + new Vector2(Left, Top), Vector2.Max(rect.Size - Total, Vector2.Zero));
}
