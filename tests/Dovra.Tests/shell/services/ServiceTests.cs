/*
 * Checks three services of the shell: the runner that carries work over to the main thread, the
 * error reports of the analytics, and the object pool for list rows.
 */
namespace Dovra.Tests.Shell;

public sealed class ServiceTests : HeadlessGame
{
    public ServiceTests() => Launch();

    [Fact]
    public void Work_from_another_thread_runs_in_order_past_a_failure_and_what_it_queues_a_frame_later()
    {
        var (runner, ran) = (MainThreadRunner.instance, new List<int>());
        var other = new Thread(() =>
        {
            runner.runOnMainThread(() => ran.Add(1));
            // The inner action is queued while the queue is being run, so it has to wait for the
            // next frame.
            runner.runOnMainThread(() => runner.runOnMainThread(() => ran.Add(3)));
            runner.runOnMainThread(() => throw new InvalidOperationException());
            runner.runOnMainThread(() => ran.Add(2));
        });
        other.Start();
        // Joining makes sure that all four actions are queued before the first frame runs.
        other.Join();

        Frames();
        Assert.Equal([1, 2], ran);
        Frames();
        Assert.Equal([1, 2, 3], ran);
    }

    [Fact]
    public void An_error_event_is_one_line_and_an_unknown_severity_is_a_warning()
    {
        Dovra.Shell.Analytics.ErrorEvent(
            (Dovra.Shell.Analytics.SeverityType)9,
            "Failed:",
            new IOException("no\n\"luck\"")
        );
        // The unknown severity 9 is reported as 3. The line break becomes a space, double quotes
        // become single ones, and a space ends the text.
        Assert.Equal((3, "Failed: no 'luck' "), Analytics.Errors[^1]);
    }

    [Fact]
    public void A_pool_reuses_its_rows_last_made_first_and_lists_them_in_the_order_taken()
    {
        var (made, list) = (0, Stage.Active.Root.Add(new Node()));
        var pool = new ObjectPool<Node>(() => new($"{++made}"));
        var first = Take(3);
        pool.returnAllObjects();
        // Of rows 1, 2 and 3, the second is destroyed while in the pool. Taking three again gives
        // 3, then 1, skips the dead row and makes 4.
        first[1].Destroy();
        Frames();

        Assert.Equal(Take(3), list.Children.Where(row => row.IsActive));
        Assert.Equal(["3", "1", "4"], list.Children.Select(row => row.Name));

        List<Node> Take(int count) => [.. Enumerable.Range(0, count).Select(_ => pool.getObject(list))];
    }
}
