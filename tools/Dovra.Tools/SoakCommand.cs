using System.Diagnostics;
using Dovra.Desktop;
using Dovra.Harness;

namespace Dovra.Tools;

internal static class SoakCommand
{
    public static int Run(string[] args)
    {
        if (
            args is not ([_, _] or [_, _, "--trace"])
            || Seeds(args[0]) is not var (first, last)
            || !long.TryParse(args[1], out var frames)
        )
            throw new LaunchException("expected SEED or FIRST-LAST, then FRAMES, and for one seed [--trace]");
        if (first == last)
            return PlayOne(first, frames, trace: args.Length > 2);
        if (args.Length > 2)
            throw new LaunchException("--trace follows one seed only");
        return PlayRange(first, last, frames);
    }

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
            Console.WriteLine($"seed {seed} held for {run.FramesPlayed} frames and {run.GamesEnded} games");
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

    /// <summary>Each seed plays in a process of its own, since a game is one per process; as many at once as there are cores.</summary>
    private static int PlayRange(int first, int last, long frames)
    {
        var clock = Stopwatch.StartNew();
        var failed = new List<int>();
        var next = first;
        var workers = Enumerable
            .Range(0, Math.Min(Environment.ProcessorCount, last - first + 1))
            .Select(_ => Task.Factory.StartNew(PlaySeedsLeft, TaskCreationOptions.LongRunning))
            .ToArray();
        Task.WaitAll(workers);
        var count = last - first + 1;
        Console.WriteLine(
            $"{count - failed.Count} of {count} seeds held for {frames} frames, {failed.Count} failed"
                + (failed.Count > 0 ? $" ({string.Join(' ', failed.Order())})" : "")
                + $", in {clock.Elapsed:h\\:mm\\:ss}"
        );
        return failed.Count == 0 ? 0 : 1;

        // Each worker takes the next seed when its last one is over, so no core idles while seeds wait.
        void PlaySeedsLeft()
        {
            while (Interlocked.Increment(ref next) - 1 is var seed && seed <= last)
                if (PlayApart(seed, frames) is { } failure)
                    lock (failed)
                    {
                        failed.Add(seed);
                        Console.WriteLine(failure);
                    }
        }
    }

    /// <summary>Null when the seed held; otherwise the line that says why it did not.</summary>
    private static string? PlayApart(int seed, long frames)
    {
        var start = ToolProcess.Describe("soak", $"{seed}", $"{frames}");
        start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        process.StandardInput.Close();
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        output.Wait();
        process.WaitForExit();
        return process.ExitCode == 0 ? null
            : errors.Split('\n').FirstOrDefault(line => line.StartsWith($"seed {seed} failed")) is { } line ? line
            : $"seed {seed} broke off with exit code {process.ExitCode}: {errors.Trim().Split('\n')[0]}";
    }
}
