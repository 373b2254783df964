namespace Dovra.Engine;

public static class Clock
{
    private const float LongestFrame = 1 / 3f;

    private static long launchedAt;
    private static long frameAt;

    /// <summary>The last frame's length in seconds. A stall counts as a third of a second at most.</summary>
    public static float Delta { get; private set; }

    /// <summary>The sum of all frame lengths; fixed within a frame.</summary>
    public static float Time => (float)PreciseTime;

    /// <summary>Seconds since launch, stalls included.</summary>
    public static float RealTime => (float)App.Host.Time.GetElapsedTime(launchedAt).TotalSeconds;

    public static long Frame { get; private set; }

    public static DateTime UtcNow => App.Host.Time.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => ToLocal(UtcNow);

    internal static double PreciseTime { get; private set; }

    /// <summary>
    /// Which step of this length the clock is in. Animations that change only when it does change on the same frames,
    /// so that a resting screen draws those frames and leaves the others alone.
    /// </summary>
    public static long StepOf(float seconds) => (long)Math.Floor(PreciseTime / seconds);

    /// <summary>Whether the clock is in another step of this length than the one noted, which it then notes.</summary>
    internal static bool MovedOn(float stepSeconds, ref long noted)
    {
        var step = StepOf(stepSeconds);
        if (step == noted)
            return false;
        noted = step;
        return true;
    }

    public static DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(utc, App.Host.Time.LocalTimeZone);

    internal static void Reset()
    {
        launchedAt = frameAt = App.Host.Time.GetTimestamp();
        (Delta, PreciseTime, Frame) = (0, 0, 0);
    }

    internal static void Advance()
    {
        var now = App.Host.Time.GetTimestamp();
        Delta = MathF.Min((float)App.Host.Time.GetElapsedTime(frameAt, now).TotalSeconds, LongestFrame);
        frameAt = now;
        PreciseTime += Delta;
        Frame++;
    }
}
