using static Dovra.Engine.InputEvent;

namespace Dovra.Engine.Headless;

/// <summary>Plays the launched app on a manual clock as a player would: through input events and the real hit test.</summary>
public class Pilot(ManualClock clock)
{
    private const float Patience = 20;

    public TimeSpan FrameTime { get; set; } = TimeSpan.FromSeconds(1 / 60.0);

    /// <summary>Runs before each frame, for a host that must pump something.</summary>
    public Action? BeforeFrame { get; set; }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            BeforeFrame?.Invoke();
            clock.Advance(FrameTime);
            App.Step();
        }
    }

    public void Wait(float seconds) => Frames((int)Math.Ceiling(seconds / FrameTime.TotalSeconds));

    /// <summary>Steps until a condition holds, and throws with what is on screen if it doesn't in time.</summary>
    public void Until(
        Func<bool> condition,
        float seconds = Patience,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var left = seconds / FrameTime.TotalSeconds; !condition(); left--)
        {
            if (left <= 0)
                throw new TimeoutException(
                    $"Waited {seconds} s for {what}. On screen: {string.Join(" | ", Sight.Texts)}"
                );
            Frames();
        }
    }

    /// <summary>Waits until a label contains a text.</summary>
    public void See(string text, float seconds = Patience) =>
        Until(() => Sight.Shows(text), seconds, $"the text \"{text}\"");

    /// <summary>Waits until the widget with this name, text or placeholder can be reached and stands still.</summary>
    public Widget Find(string what) => AtRest(() => Sight.Find(what), $"a reachable \"{what}\"");

    public void Click(string what) => ClickAt(Sight.PointOn(Find(what)));

    public void Click(Widget widget) =>
        ClickAt(
            Sight.PointOn(
                AtRest(() => widget.IsActive && Sight.IsReachable(widget) ? widget : null, $"{widget} to be reachable")
            )
        );

    public void ClickAt(Vector2 point, PointerButton button = PointerButton.Primary) =>
        Send(new PointerDown(point, button), new PointerUp(point, button));

    public void MoveTo(Vector2 point) => Send(new PointerMoved(point));

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Send(new PointerDown(from));
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Send(new PointerUp(to));
    }

    public void Scroll(Vector2 at, float notches) => Send(new PointerMoved(at), new Wheel(notches));

    /// <summary>Presses keys together, in order, and lets them go.</summary>
    public void Press(params Key[] keys) =>
        Send([.. keys.Select(key => new KeyDown(key)), .. keys.Reverse().Select(key => new KeyUp(key))]);

    public void Type(string text) => Send(new Typed(text));

    /// <summary>Clicks a text field and replaces its text.</summary>
    public void Fill(string field, string text)
    {
        Click(field);
        Press(Key.Control, Key.A);
        Press(Key.Backspace);
        Type(text);
    }

    public void Resize(int width, int height) => Send(new Resized(width, height));

    /// <summary>Posts events and steps until the app has taken them all.</summary>
    public void Send(params InputEvent[] inputs)
    {
        foreach (var input in inputs)
            App.Post(input);
        while (App.HasPendingInput)
            Frames();
    }

    private Widget AtRest(Func<Widget?> find, string what)
    {
        var (found, wasAt) = ((Widget?)null, (Vector2?)null);
        Until(IsAtRest, what: what);
        return found!;

        bool IsAtRest()
        {
            var before = wasAt;
            found = find();
            wasAt = found?.ScreenRect.Center;
            return before is { } a && wasAt is { } b && Vector2.Distance(a, b) < 0.5f;
        }
    }
}
