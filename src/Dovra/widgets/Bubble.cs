/*
 * Builds a speech bubble from a zero-sized anchor on the target's edge, a tappable caption and a
 * square turned 45 degrees as the tip. The constructor turns the side into a unit direction that
 * places all three. Each late frame, KeepInWindow then slides the caption alone along that edge,
 * so the tip keeps pointing at the target.
 */
namespace Dovra.Widgets;

public enum Side
{
    Above,
    Below,
    Left,
    Right,
}

/// <summary>A speech bubble that points at the widget it is added to, and slides along it to stay in the window.</summary>
public sealed class Bubble : Widget
{
    private const float TipSize = 20;
    private const float WidestText = 320;

    public Bubble(string text, Side side, Action? onClick = null)
    {
        var (x, y) = side switch
        {
            Side.Above => (0, -1),
            Side.Below => (0, 1),
            Side.Left => (-1, 0),
            _ => (1, 0),
        };

        // The bubble itself is a point on the target's edge; its parts float outward from there.
        this.Sized(0).Floating(Toward(x), Toward(y));
        Button = Kit.Tappable(onClick, Kit.Caption(text, Theme.Ink).AtMost(WidestText))
            .On(Theme.Paper with { Line = Color.Clear })
            .Padded(new(Theme.Gap, Theme.Tight * 1.5f))
            .Floating(Toward(-x), Toward(-y))
            .Shifted(x * Theme.Gap, y * Theme.Gap);
        var tip = new Widget { Euler = new(0, 0, 45) }
            .Sized(TipSize)
            .On(new(Theme.Ivory) { Radius = 2 })
            .Floating(Align.Center, Align.Center)
            .Shifted(x * (Theme.Gap + 2), y * (Theme.Gap + 2));
        AddRange(Button, tip);
        // Above and below slide horizontally (axis 0), left and right vertically (axis 1).
        Attach(new KeepInWindow(Button, axis: x == 0 ? 0 : 1));
    }

    public Button Button { get; }

    private static Align Toward(int direction) =>
        direction < 0 ? Align.Start
        : direction > 0 ? Align.End
        : Align.Center;

    private sealed class KeepInWindow(Widget body, int axis) : Component
    {
        protected override void OnLateFrame()
        {
            if (body.Canvas is not { } canvas)
                return;
            canvas.LayOut();
            // Taking off the present offset gives the unshifted start, so corrections don't build
            // up over frames.
            var start = body.ScreenRect.Position[axis] / canvas.Scale - body.Position[axis];
            // The outer Max lets the near margin win when the body is too long to fit. With canvas
            // 800, body 300 and start 600, inside is 492 and the offset -108.
            var inside = MathF.Max(MathF.Min(start, canvas.Size[axis] - body.Size[axis] - Theme.Tight), Theme.Tight);
            body.Position = body.Position.WithElement(axis, MathF.Round(inside - start));
        }
    }
}
