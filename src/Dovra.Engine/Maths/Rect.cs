/*
 * Derives edges, overlaps and enclosing boxes from a position and a size, which are not checked: a
 * negative width or height can occur and counts as empty.
 */
namespace Dovra.Engine;

/// <summary>A rectangle. On screens, widgets and textures the origin is the top left and y runs down.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y) { }

    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Position + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>
    /// Left and top edges are inside, right and bottom are not, so a point on the seam between two
    /// adjoining rectangles falls in just one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Disjoint inputs give a negative size, which Overlaps relies on: spans 0 to 10 and 12 to 20
    /// give width -2.
    /// </summary>
    public Rect Intersect(Rect other) =>
        Between(Vector2.Max(Position, other.Position), Vector2.Min(Position + Size, other.Position + other.Size));

    public Rect Union(Rect other) =>
        Between(Vector2.Min(Position, other.Position), Vector2.Max(Position + Size, other.Position + other.Size));

    public Rect Inflate(float amount) => new(X - amount, Y - amount, Width + 2 * amount, Height + 2 * amount);

    public Rect Offset(Vector2 by) => new(Position + by, Size);

    /// <summary>The upright rectangle around this one after a transform.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        // Translation is left out here; a 4 by 2 rectangle turned 90 degrees gives (0, 4) and (2,
        // 0), so size (2, 4).
        var across = Vector2.Abs(Vector2.TransformNormal(new(Width, 0), matrix));
        var down = Vector2.Abs(Vector2.TransformNormal(new(0, Height), matrix));
        return new(Vector2.Transform(Center, matrix) - (across + down) / 2, across + down);
    }
}
