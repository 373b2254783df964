using System.Diagnostics;
using Dovra.Desktop;
using Dovra.Harness;

namespace Dovra.Tools;

internal static class SoakCommand
{
    public static int Run(string[] args)
    {
        if (
            args is not ([_, _] or [_, _, "--trace"] or [_, _, "--limit", _])
            || Seeds(args[0]) is not var (first, last)
            || !long.TryParse(args[1], out var frames)
        )
            throw new LaunchException(
                "expected SEED or FIRST-LAST, then FRAMES, and for one seed [--trace], for a range [--limit SECONDS]"
            );
        if (first == last && args is not [.., "--limit", _])
            return PlayOne(first, frames, trace: args.Length > 2);
        if (args is [.., "--trace"])
            throw new LaunchException("--trace follows one seed only");
        var limit = args is [.., "--limit", var seconds]
            ? TimeSpan.FromSeconds(
                double.TryParse(seconds, out var number) && number > 0
                    ? number
                    : throw new LaunchException("--limit takes a number of seconds")
            )
            : LimitFor(frames);
        var failed = PlayRange(first, last, frames, limit, Console.WriteLine);
        return failed.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// How long a seed may play before it counts as hung: a millisecond a frame. On 15 busy cores a seed plays 200,000
    /// frames in about half a minute, so this leaves it several times that.
    /// </summary>
    private static TimeSpan LimitFor(long frames) => TimeSpan.FromMilliseconds(frames);

    /// <summary>One seed, or a range such as 1-100.</summary>
    private static (int First, int Last)? Seeds(string text) =>
        text.Split('-') is [var from, var to] && int.TryParse(from, out var first) && int.TryParse(to, out var last)
            ? first <= last
                ? (first, last)
                : null
            : int.TryParse(text, out var seed)
                ? (seed, seed)
                : null;

    private static int PlayOne(int seed, long frames, bool trace)
    {
        using var run = new SoakRun(seed) { Trace = trace ? Console.WriteLine : null };
        try
        {
            run.Play(frames);
            Console.WriteLine(
                $"seed {seed} held for {run.FramesPlayed} frames, {run.GamesEnded} games and {run.LogOuts} logouts"
            );
            return 0;
        }
        catch (SoakFailure failure)
        {
            Console.Error.WriteLine($"seed {seed} failed. {failure.Message}");
            return 1;
        }
        finally
        {
            Console.WriteLine($"screens: {string.Join(", ", run.Screens)}");
        }
    }

    /// <summary>
    /// Each seed plays in a process of its own, since a game is one per process; as many at once as there are cores. A
    /// seed still playing at the limit is stopped and counts as failed.
    /// </summary>
    /// <param name="report">Hears a line for each failing seed as it fails, and one with the count at the end.</param>
    /// <returns>The seeds that failed, in order.</returns>
    public static List<int> PlayRange(int first, int last, long frames, TimeSpan limit, Action<string> report)
    {
        var clock = Stopwatch.StartNew();
        var failed = new List<int>();
        var next = first;
        var workers = Enumerable
            .Range(0, Math.Min(Environment.ProcessorCount, last - first + 1))
            .Select(_ => Task.Factory.StartNew(PlaySeedsLeft, TaskCreationOptions.LongRunning))
            .ToArray();
        Task.WaitAll(workers);
        failed.Sort();
        var count = last - first + 1;
        report(
            $"{count - failed.Count} of {count} seeds held for {frames} frames, {failed.Count} failed"
                + (failed.Count > 0 ? $" ({string.Join(' ', failed)})" : "")
                + $", in {clock.Elapsed:h\\:mm\\:ss}"
        );
        return failed;

        // Each worker takes the next seed when its last one is over, so no core idles while seeds wait.
        void PlaySeedsLeft()
        {
            while (Interlocked.Increment(ref next) - 1 is var seed && seed <= last)
                if (PlayApart(seed, frames, limit) is { } failure)
                    lock (failed)
                    {
                        failed.Add(seed);
                        report(failure);
                    }
        }
    }

    /// <summary>Null when the seed held; otherwise the line that says why it did not.</summary>
    private static string? PlayApart(int seed, long frames, TimeSpan limit)
    {
        var start = ToolProcess.Describe("soak", $"{seed}", $"{frames}");
        start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        process.StandardInput.Close();
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(limit))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return $"seed {seed} failed. It was still playing after {limit.TotalSeconds:0.#} s and was stopped.";
        }
        Task.WaitAll(output, errors);
        return process.ExitCode == 0 ? null
            : errors.Result.Split('\n').FirstOrDefault(line => line.StartsWith($"seed {seed} failed")) is { } line
                ? line
            : $"seed {seed} broke off with exit code {process.ExitCode}: {errors.Result.Trim().Split('\n')[0]}";
    }
}
