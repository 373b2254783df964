namespace Dovra.Engine;

/// <summary>A keyframed animation: tracks that set values, and events at given times.</summary>
public sealed class Clip(float length)
{
    private readonly List<(Action<float> Set, Curve Curve)> tracks = [];
    private readonly List<(float Time, Action Action)> events = [];

    public float Length { get; } = length;

    public Clip Track(Action<float> set, params Keyframe[] keys)
    {
        tracks.Add((set, new(keys)));
        return this;
    }

    public Clip Alpha(Widget widget, params Keyframe[] keys) => Track(alpha => widget.Alpha = alpha, keys);

    public Clip Scale(Node node, params Keyframe[] keys) => Track(scale => node.Scale = new(scale), keys);

    public Clip X(Node node, params Keyframe[] keys) => Track(x => node.Position = node.Position with { X = x }, keys);

    public Clip Y(Node node, params Keyframe[] keys) => Track(y => node.Position = node.Position with { Y = y }, keys);

    /// <summary>Degrees about the z axis; clockwise for a widget.</summary>
    public Clip Roll(Node node, params Keyframe[] keys) => Track(roll => node.Euler = new(0, 0, roll), keys);

    public Clip At(float time, Action action)
    {
        events.Insert(events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, action));
        return this;
    }

    /// <summary>Sets every track to its value at a time, without events.</summary>
    public void Sample(float time)
    {
        foreach (var (set, curve) in tracks)
            set(curve.Evaluate(time));
    }

    internal IReadOnlyList<(float Time, Action Action)> Events => events;
}
