/*
 * Measures the children at full size with unlimited height, then derives one scale that layout,
 * transform and text rasterising share.
 */
namespace Dovra.Engine;

/// <summary>Scales its children down as far as needed to fit the room.</summary>
public sealed class ShrinkBox : Widget
{
    private float scale = 1;

    protected override Matrix3x2 ContentTransform => Matrix3x2.CreateScale(scale);

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var wanted = base.MeasureContent(room with { Y = float.PositiveInfinity });
        // The floor of one unit avoids dividing by zero. Content of 400 x 300 in a room of 200 x
        // 300 gets scale 0.5.
        var fit = room / Vector2.Max(wanted, Vector2.One);
        scale = Math.Clamp(MathF.Min(fit.X, fit.Y), 0.05f, 1);
        return wanted * scale;
    }

    /// <summary>
    /// Divided by the scale, as ContentTransform multiplies it back.
    /// </summary>
    protected override void ArrangeContent(Rect area) =>
        base.ArrangeContent(new(area.Position / scale, area.Size / scale));

    protected override Painter Restyle(Painter painter) => painter with { PixelScale = painter.PixelScale * scale };
}
