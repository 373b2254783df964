using System.Collections.Concurrent;
using System.Diagnostics;

namespace Dovra.Service;

/// <summary>
/// Threads of their own for the slow hashes, so that no request waits for one while it holds the database, and the
/// hashes of many logins run side by side across the cores, where a shared service has them give way to its requests.
/// What would wait longer than a few seconds for its turn is refused at once with <see cref="ServiceBusy"/>.
/// </summary>
internal sealed class HashWorkers : IDisposable
{
    private const double FewSeconds = 3;
    private const int MostWaitingEver = 10_000;

    // Until the first hashes are timed: about what the default rounds take on one core.
    private const double FirstGuessSeconds = 0.3;

    private readonly BlockingCollection<Job> queue = [];
    private readonly Thread[] threads;
    private readonly int? mostWaiting;
    private readonly Action? beforeEach;
    private readonly bool giveWay;
    private int waiting;
    private double averageSeconds = FirstGuessSeconds;

    public HashWorkers(ServiceOptions options)
    {
        (mostWaiting, beforeEach, giveWay) = (options.MostWaitingHashes, options.BeforeEachHash, options.HashesGiveWay);
        threads =
        [
            .. Enumerable
                .Range(0, options.HashingThreads)
                .Select(_ => new Thread(Work) { IsBackground = true, Name = "Slow hashes" }),
        ];
        foreach (var thread in threads)
            thread.Start();
    }

    /// <summary>Hashes waiting or under way, and how many may be before more are refused.</summary>
    public int Waiting => Volatile.Read(ref waiting);

    public int MostWaiting =>
        mostWaiting ?? (int)Math.Clamp(threads.Length * FewSeconds / averageSeconds, threads.Length, MostWaitingEver);

    /// <summary>Ends when all of the work is done.</summary>
    /// <exception cref="ServiceBusy">Too many hashes wait already; none of this work is started.</exception>
    public Task Run(IReadOnlyList<Action> work)
    {
        if (Interlocked.Add(ref waiting, work.Count) > MostWaiting)
        {
            Interlocked.Add(ref waiting, -work.Count);
            throw new ServiceBusy();
        }
        var jobs = work.Select(action => new Job(action)).ToList();
        jobs.ForEach(queue.Add);
        return Task.WhenAll(jobs.Select(job => job.Done.Task));
    }

    /// <summary>Finishes the hashes already asked for.</summary>
    public void Dispose()
    {
        queue.CompleteAdding();
        foreach (var thread in threads)
            thread.Join();
        queue.Dispose();
    }

    private void Work()
    {
        if (giveWay)
            Yielding.Lower();
        foreach (var job in queue.GetConsumingEnumerable())
        {
            try
            {
                beforeEach?.Invoke();
                var start = Stopwatch.GetTimestamp();
                job.Action();
                averageSeconds = 0.9 * averageSeconds + 0.1 * Stopwatch.GetElapsedTime(start).TotalSeconds;
                job.Done.SetResult();
            }
            catch (Exception e)
            {
                job.Done.SetException(e);
            }
            finally
            {
                Interlocked.Decrement(ref waiting);
            }
        }
    }

    private sealed record Job(Action Action)
    {
        public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}

/// <summary>More slow work waits than can be done in a few seconds. The game takes this as a lost answer and tries again.</summary>
internal sealed class ServiceBusy() : Exception(Reason)
{
    public const string Reason = "The service is busy. Please try again in a moment.";
}
