namespace Dovra.Engine;

/// <summary>Shows part of its content. It follows a drag and the wheel, glides on, and springs back from past its ends.</summary>
public class ScrollView : Widget
{
    /// <summary>Per second: content that glides at a speed travels that speed over this before it rests.</summary>
    public const float Friction = 3;

    private const float WheelStep = 110;
    private const float Spring = 14;
    private const float Resistance = 0.45f;
    private const float RestingSpeed = 8;
    private const float BarWidth = 5;

    private readonly int along;
    private float draggedThisFrame;
    private float? glidingTo;

    public ScrollView(Widget content, Axis axis = Axis.Vertical)
    {
        (Content, along, BlocksPointer, ClipsChildren) = (Add(content), (int)axis, true, true);
        Attach(new Motion(this));
    }

    /// <summary>Raised in each frame in which the player, or momentum, moved the content.</summary>
    public event Action? Scrolled;

    public Widget Content { get; }

    public Axis Axis => (Axis)along;

    /// <summary>How far the content is scrolled from its start. Setting it ends any motion.</summary>
    public float Offset
    {
        get => Shift;
        set => (Shift, Velocity, glidingTo) = (value, 0, null);
    }

    /// <summary>The largest offset at rest, as of the last layout.</summary>
    public float Range => MathF.Max(Content.Wanted[along] - Padding.Shrink(LocalRect).Size[along], 0);

    /// <summary>How far the content is pulled past an end: negative at the start, positive at the end.</summary>
    public float Overscroll => Shift - Math.Clamp(Shift, 0, Range);

    public float Velocity { get; private set; }
    public bool IsDragging { get; private set; }
    public Color BarColor
    {
        get;
        set => Looks.Set(ref field, value);
    } = Color.White.Faded(0.3f);

    protected override Matrix3x2 ContentTransform =>
        Matrix3x2.CreateTranslation(Vector2.Zero.WithElement(along, -Shift));

    private float Shift
    {
        get;
        set => Looks.Set(ref field, value);
    }

    /// <summary>Moves smoothly to an offset.</summary>
    public void GlideTo(float offset) => (glidingTo, Velocity) = (Math.Clamp(offset, 0, Range), 0);

    /// <summary>Adds to the content's speed, in units a second toward its end.</summary>
    public void Push(float speed) => (Shift, Velocity, glidingTo) = (Shift - Overscroll, Velocity + speed, null);

    internal void Scroll(float notches) => GlideTo((glidingTo ?? Shift) - notches * WheelStep);

    protected internal override bool TakesDrag(Vector2 moved) => MathF.Abs(moved[along]) >= MathF.Abs(moved[1 - along]);

    protected internal override void Drag(Vector2 pixels)
    {
        var step = (FromScreen(default) - FromScreen(pixels))[along] * (Overscroll == 0 ? 1 : Resistance);
        (IsDragging, glidingTo) = (true, null);
        Shift += step;
        draggedThisFrame += step;
    }

    protected internal override void EndDrag() => IsDragging = false;

    protected override Vector2 MeasureContent(Vector2 room) =>
        Vector2.Min(base.MeasureContent(room.WithElement(along, float.PositiveInfinity)), room);

    protected override void ArrangeContent(Rect area) =>
        base.ArrangeContent(
            new(area.Position, area.Size.WithElement(along, MathF.Max(area.Size[along], Content.Wanted[along])))
        );

    protected override void PaintChildren(Painter painter)
    {
        base.PaintChildren(painter);
        if (Range < 1)
            return;
        var length = MathF.Max(Size[along] * Size[along] / (Size[along] + Range), 8 * BarWidth);
        var start = Shift + (Size[along] - length) * Math.Clamp(Shift / Range, 0, 1);
        var bar = new Rect(
            (Size - new Vector2(BarWidth)).WithElement(along, start),
            new Vector2(BarWidth).WithElement(along, length)
        );
        painter.Add(painter.Sprite(bar, BarColor, BarWidth));
    }

    private void Step(float seconds)
    {
        var before = Shift - draggedThisFrame;
        var settle = 1 - MathF.Exp(-Spring * seconds);
        if (IsDragging)
            Velocity = seconds > 0 ? float.Lerp(Velocity, draggedThisFrame / seconds, settle) : Velocity;
        else if ((glidingTo ?? (Overscroll != 0 ? Shift - Overscroll : null)) is { } goal)
        {
            Velocity *= 1 - settle;
            Shift = float.Lerp(Shift + Velocity * seconds, goal, settle);
            if (MathF.Abs(Shift - goal) < 0.5f)
                Offset = goal;
        }
        else
        {
            Velocity = MathF.Abs(Velocity) < RestingSpeed ? 0 : Velocity * MathF.Exp(-Friction * seconds);
            Shift += Velocity * seconds;
        }
        draggedThisFrame = 0;
        if (Shift != before)
            Log.Guard(Scrolled);
    }

    private sealed class Motion(ScrollView view) : Component
    {
        // Until the first layout the range is unknown, and a restored offset would spring back.
        protected override void OnFrame()
        {
            if (view.Size != Vector2.Zero)
                view.Step(Clock.Delta);
        }

        protected override void OnDisable() => (view.Velocity, view.IsDragging) = (0, false);
    }
}
