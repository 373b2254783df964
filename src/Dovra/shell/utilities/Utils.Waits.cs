namespace Dovra.Shell;

// A wait belongs to its host: if the host's node is deactivated first, the action never runs.
public static partial class Utils
{
    /// <summary>With no frames to wait, the action runs inside the call.</summary>
    public static Routine waitFrames(Component host, int frames, Action action) =>
        host.StartRoutine(after(Enumerable.Repeat(Wait.NextFrame, Math.Max(frames, 0)), action));

    /// <summary>The action always runs in a later frame.</summary>
    public static Routine waitSeconds(Component host, float seconds, Action action) =>
        host.StartRoutine(after([Wait.Seconds(seconds)], action));

    /// <summary>Runs the action in the first later frame in which the animation is not playing.</summary>
    public static Routine OnComplete(Component host, ClipPlayer anim, Action onComplete) =>
        host.StartRoutine(after([Wait.Until(() => !anim.IsPlaying)], onComplete));

    /// <summary>Runs a pending callback, if there is one. It is cleared first, so it may set the next.</summary>
    public static void runOnce(ref Action? pending)
    {
        (var action, pending) = (pending, null);
        action?.Invoke();
    }

    private static IEnumerator<Wait> after(IEnumerable<Wait> waits, Action action)
    {
        foreach (var wait in waits)
            yield return wait;
        action();
    }
}
