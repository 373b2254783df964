namespace Dovra.Platform;

/// <summary>Runs actions away from the main thread, one after another in the order they were posted.</summary>
public sealed class EventThread
{
    private Task last = Task.CompletedTask;

    public void Post(Action action) => last = last.ContinueWith(_ => Log.Guard(action), TaskScheduler.Default);
}
