namespace Dovra.Engine;

/// <summary>
/// A value that changes over time, from the next frame on. It is bound to a node for cancelling, keeps running while
/// that node is inactive, and ends when the node is destroyed.
/// </summary>
public sealed class Tween
{
    /// <summary>A count for <see cref="Repeat"/> and <see cref="PingPong"/>.</summary>
    public const int Forever = -1;

    private readonly Node node;
    private readonly float seconds;
    private readonly long bornIn = Clock.Frame;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease;
    private double elapsed;
    private int legs = 1;
    private bool alternates;
    private float stepSeconds;
    private long shownStep = long.MinValue;

    private Tween(Node node, float seconds, Action<float>? apply)
    {
        (this.node, this.seconds, this.apply) = (node, seconds, apply);
        Stage.Active.Tweens.Add(this);
    }

    public bool IsDone { get; private set; }

    public static Tween Value(Node node, float from, float to, float seconds, Action<float> set) =>
        new(node, seconds, t => set(float.Lerp(from, to, t)));

    public static Tween Value(Node node, Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        new(node, seconds, t => set(Vector3.Lerp(from, to, t)));

    public static Tween Value(Node node, Color from, Color to, float seconds, Action<Color> set) =>
        new(node, seconds, t => set(Color.Lerp(from, to, t)));

    public static Tween Move(Node node, Vector3 to, float seconds) =>
        Value(node, node.Position, to, seconds, position => node.Position = position);

    public static Tween MoveInWorld(Node node, Vector3 to, float seconds) =>
        Value(node, node.WorldPosition, to, seconds, position => node.WorldPosition = position);

    public static Tween Scale(Node node, Vector3 to, float seconds) =>
        Value(node, node.Scale, to, seconds, scale => node.Scale = scale);

    /// <summary>Turns by an angle about an axis of the node's own.</summary>
    public static Tween Turn(Node node, Vector3 axis, float degrees, float seconds)
    {
        var from = node.Rotation;
        return Value(node, 0, degrees, seconds, angle => node.Rotation = from * Rotations.About(axis, angle));
    }

    public static Tween Fade(Widget widget, float to, float seconds) =>
        Value(widget, widget.Alpha, to, seconds, alpha => widget.Alpha = alpha);

    public static Tween After(Node node, float seconds, Action action) => new Tween(node, seconds, null).Then(action);

    /// <summary>Stops a node's tweens where they are; their completions never run.</summary>
    public static void Cancel(Node node) => Of(node).ForEach(tween => tween.Cancel());

    /// <summary>Stops a node's tweens where they are and runs their completions now.</summary>
    public static void Finish(Node node) => Of(node).ForEach(tween => tween.Complete());

    public static bool IsRunning(Node node) => Of(node).Count > 0;

    public void Cancel() => IsDone = true;

    public Tween Eased(Ease with) => Change(() => ease = with);

    public Tween Delayed(float delay) => Change(() => elapsed = -delay);

    public Tween Repeat(int times = Forever) => Change(() => legs = times);

    /// <summary>There and back, so many times.</summary>
    public Tween PingPong(int times = Forever) => Change(() => (legs, alternates) = (2 * times, true));

    /// <summary>
    /// Sets the value, and ends, only in a frame where <see cref="Clock.StepOf"/> moves on: for an ambient animation,
    /// which so changes on the same frames as the others. It ends at most a step late.
    /// </summary>
    public Tween Stepped(float seconds) => Change(() => stepSeconds = seconds);

    /// <summary>Runs after each step has set its value.</summary>
    public Tween OnStep(Action action) => Change(() => apply += _ => action());

    public Tween Then(Action? action) => Change(() => completed += action);

    internal void Step()
    {
        IsDone |= node.IsDestroyed;
        if (IsDone || bornIn == Clock.Frame || (elapsed += Clock.Delta) < 0)
            return;

        if (stepSeconds > 0 && !Clock.MovedOn(stepSeconds, ref shownStep))
            return;

        var progress = seconds > 0 ? elapsed / seconds : Math.Max(legs, 1);
        var isOver = legs >= 0 && progress >= legs;
        var leg = isOver ? legs - 1 : (long)progress;
        var t = isOver ? 1 : (float)(progress - leg);
        Log.Guard(ease.Apply(alternates && leg % 2 != 0 ? 1 - t : t), apply);
        if (isOver)
            Complete();
    }

    private static List<Tween> Of(Node node) =>
        Stage.Active.Tweens.FindAll(tween => tween.node == node && !tween.IsDone);

    private void Complete()
    {
        if (IsDone)
            return;
        IsDone = true;
        Log.Guard(completed);
    }

    private Tween Change(Action change)
    {
        change();
        return this;
    }
}
