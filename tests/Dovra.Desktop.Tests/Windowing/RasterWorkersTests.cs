/*
 * Starts three idle threads, has RasterWorkers find them by the start of their names, and compares
 * the cores that the kernel allows them before Gather, after it and after Spread. The calling
 * thread is checked as well, since both calls must move it along with the workers. The answers
 * come from /proc, so the test does nothing outside Linux.
 */
namespace Dovra.Desktop.Tests;

public sealed class RasterWorkersTests
{
    [Fact]
    public void Gathered_workers_may_run_on_one_core_until_they_are_spread_over_all_of_them_again()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var release = new ManualResetEventSlim();
        // The threads wait so that they still exist when they are looked up. Their names have 13
        // characters, within the 15 that Linux keeps.
        var threads = Enumerable
            .Range(0, 3)
            .Select(i => new Thread(() => release.Wait()) { Name = $"gather-test-{i}", IsBackground = true })
            .ToList();
        threads.ForEach(thread => thread.Start());

        var workers = RasterWorkers.Find("gather-test-")!;
        Assert.Equal(3, workers.Threads.Count);
        // Taken before Gather, as the state that Spread has to restore.
        var every = Cores(workers.Threads[0]);

        workers.Gather();
        var gathered = workers.Threads.Append(Self()).Select(Cores).ToList();
        Assert.All(gathered, cores => Assert.Equal(gathered[0], cores));
        // With all sets equal, a single core in the first means that every thread shares that
        // core.
        Assert.Single(gathered[0]);
        Assert.Subset(every, gathered[0]);

        workers.Spread();
        Assert.All(workers.Threads.Append(Self()), thread => Assert.Equal(every, Cores(thread)));
        Assert.Null(RasterWorkers.Find("no-such-thread-"));
        release.Set();
    }

    /// <summary>
    /// The link ends in the kernel's id of the calling thread, which is what /proc uses; the
    /// managed thread id is another number.
    /// </summary>
    private static int Self() =>
        int.Parse(Path.GetFileName(new DirectoryInfo("/proc/thread-self").ResolveLinkTarget(false)!.FullName));

    /// <summary>The cores that the kernel lets a thread of this process run on.</summary>
    internal static HashSet<int> Cores(int thread)
    {
        // The list mixes ranges and single cores: "0-3,8" gives 0, 1, 2, 3 and 8. Both ends of a
        // range count, hence the + 1.
        var line = File.ReadLines($"/proc/self/task/{thread}/status").Single(l => l.StartsWith("Cpus_allowed_list:"));
        return
        [
            .. line.Split(':')[1]
                .Trim()
                .Split(',')
                .SelectMany(range =>
                    range.Split('-') is [var first, var last]
                        ? Enumerable.Range(int.Parse(first), int.Parse(last) - int.Parse(first) + 1)
                        : [int.Parse(range)]
                ),
        ];
    }
}
