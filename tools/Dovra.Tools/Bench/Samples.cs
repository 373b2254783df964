/*
 * Collects repeated samples, times single actions and picks percentiles from the sorted results.
 */
using System.Diagnostics;

namespace Dovra.Tools.Bench;

internal static class Samples
{
    /// <summary>
    /// The index rounds down: percent 99 of 1000 samples takes index 989. Percent must be 0 to 100;
    /// an empty sequence throws.
    /// </summary>
    public static T Percentile<T>(this IEnumerable<T> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }

    public static T Median<T>(this IEnumerable<T> samples) => samples.Percentile(50);

    public static List<T> Take<T>(int count, Func<T> sample) => [.. Enumerable.Range(0, count).Select(_ => sample())];

    public static TimeSpan Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start);
    }
}
