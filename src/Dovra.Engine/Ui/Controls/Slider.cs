/*
 * Turns the pointer's position along a track into a whole number between Min and Max. Presses and
 * drags both end in OnPress, which sets Value; its setter rounds, clamps, asks for a redraw and
 * raises Changed. Painting and input share the Track rectangle, so the knob is drawn where the
 * pointer would pick its value.
 */
namespace Dovra.Engine;

public sealed record SliderLook(Surface Track, Surface Fill, Surface Knob, float TrackHeight, float KnobSize);

/// <summary>A horizontal slider over whole numbers.</summary>
public sealed class Slider : Widget
{
    private readonly SliderLook look;

    public Slider(int min, int max, SliderLook look)
    {
        (Min, Max, this.look, BlocksPointer) = (min, max, look, true);
        Value = min;
    }

    /// <summary>Raised by every change, from code too.</summary>
    public event Action<float>? Changed;

    public int Min { get; }
    public int Max { get; }

    public float Value
    {
        get;
        set
        {
            // Halves round to the even number: 2.5 gives 2 and 3.5 gives 4.
            var snapped = Math.Clamp(MathF.Round(value), Min, Max);
            // Movement within the same whole number ends here, without a redraw or an event.
            if (field == snapped)
                return;
            field = snapped;
            Looks.Changed();
            Log.Guard(snapped, Changed);
        }
    }

    protected internal override Cursor Cursor => Cursor.Hand;
    protected internal override bool DragsAtOnce => true;

    /// <summary>
    /// Inset by half a knob at both ends, so that the knob stays inside the widget: 200 wide with a
    /// knob of 20, it runs from 10 to 190.
    /// </summary>
    private Rect Track =>
        new(look.KnobSize / 2, (Size.Y - look.TrackHeight) / 2, Size.X - look.KnobSize, look.TrackHeight);

    protected internal override bool TakesDrag(Vector2 moved) => true;

    /// <summary>
    /// The distance dragged is ignored, since the value follows the pointer's absolute position.
    /// </summary>
    protected internal override void Drag(Vector2 pixels) => OnPress();

    /// <summary>
    /// The interpolation runs on past the track's ends, and the setter clamps it.
    /// </summary>
    protected override void OnPress() =>
        Value = float.Lerp(Min, Max, (FromScreen(Input.Pointer).X - Track.X) / Track.Width);

    protected override void PaintSelf(Painter painter)
    {
        var filled = Track with { Width = Track.Width * (Value - Min) / (Max - Min) };
        var knob = new Rect(filled.Right, Size.Y / 2, 0, 0).Inflate(
            look.KnobSize / 2 * (IsHovered || IsHeld ? 1 : 0.9f)
        );
        painter.Fill(Track, look.Track);
        painter.Fill(filled, look.Fill);
        painter.Fill(knob, look.Knob);
    }
}
