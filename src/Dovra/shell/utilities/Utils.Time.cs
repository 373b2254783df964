namespace Dovra.Shell;

public static partial class Utils
{
    private const int DaysInYear = 365;
    private const int DaysInMonth = 31;

    /// <summary>"1:15". Hours are dropped.</summary>
    public static string formatTime(float time) => $"{span(time).Minutes}:{span(time).Seconds:00}";

    /// <summary>"1:15.43". Hours are dropped.</summary>
    public static string formatTime2(float time) => $"{formatTime(time)}.{span(time).Milliseconds / 10:00}";

    /// <summary>"3 days", "30 hours" or "1:02:05".</summary>
    public static string formatTimeFull(float time) =>
        span(time) switch
        {
            { Days: >= 2 } left => $"{left.Days} days",
            { TotalHours: >= 6 } left => $"{(int)left.TotalHours} hours",
            var left => $"{left.Hours}:{left.Minutes:00}:{left.Seconds:00}",
        };

    /// <param name="dt">A local time.</param>
    public static string TimeAgo(DateTime dt) =>
        inWords(Clock.LocalNow - dt) is { } words ? $"{words} ago" : "just now";

    /// <param name="dt">A local time.</param>
    public static string TimeIn(DateTime dt) => inWords(dt - Clock.LocalNow) is { } words ? $"{words} left" : "closing";

    /// <summary>The local time of a Unix time.</summary>
    public static DateTime FromUnixTime(long unixTime) => Clock.ToLocal(DateTime.UnixEpoch.AddSeconds(unixTime));

    /// <summary>The time since the Unix epoch.</summary>
    public static TimeSpan now() => Clock.UtcNow - DateTime.UnixEpoch;

    /// <summary>A time too long to hold, as a garbled answer may bring, is the longest there is.</summary>
    private static TimeSpan span(float seconds) =>
        Math.Round(seconds * 1000.0, MidpointRounding.AwayFromZero) switch
        {
            var milliseconds when milliseconds >= TimeSpan.MaxValue.TotalMilliseconds => TimeSpan.MaxValue,
            var milliseconds when milliseconds <= TimeSpan.MinValue.TotalMilliseconds => TimeSpan.MinValue,
            var milliseconds => TimeSpan.FromMilliseconds(milliseconds),
        };

    private static string? inWords(TimeSpan span) =>
        span switch
        {
            { Days: > DaysInYear } => counted((span.Days + DaysInYear - 1) / DaysInYear, "year"),
            { Days: >= DaysInMonth } => counted((span.Days + DaysInMonth - 1) / DaysInMonth, "month"),
            { Days: > 0 } => counted(span.Days, "day"),
            { Hours: > 0 } => counted(span.Hours, "hour"),
            { Minutes: > 0 } => counted(span.Minutes, "minute"),
            _ => null,
        };
}
