namespace Dovra.Engine;

/// <summary>What a routine yields. No wait ends in the frame in which it began, except the end of that frame.</summary>
public sealed class Wait
{
    public static readonly Wait NextFrame = new();

    /// <summary>Ends once the frame has been drawn.</summary>
    public static readonly Wait EndOfFrame = new();

    internal Func<bool>? IsOver { get; private init; }
    internal IEnumerator<Wait>? Nested { get; private init; }

    public static Wait Seconds(float seconds)
    {
        var end = Clock.PreciseTime + seconds;
        return Until(() => Clock.PreciseTime >= end);
    }

    public static Wait Until(Func<bool> condition) => new() { IsOver = condition };

    /// <summary>Runs other steps as part of this routine, starting at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Nested = steps };

    public static Wait For(Routine routine) => Until(() => routine.IsDone);
}
