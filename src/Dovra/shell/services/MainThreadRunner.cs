namespace Dovra.Shell;

/// <summary>The one way for another thread to hand work to the main thread.</summary>
public sealed class MainThreadRunner : Component
{
    private readonly Lock gate = new();
    private List<Action> actions = [];

    public MainThreadRunner() => instance = this;

    public static MainThreadRunner instance { get; private set; } = null!;

    /// <summary>Safe from any thread. Actions run in order in the next frame; one that fails is dropped.</summary>
    public void runOnMainThread(Action action)
    {
        lock (gate)
            actions.Add(action);
    }

    protected override void OnFrame()
    {
        List<Action> due;
        lock (gate)
        {
            if (actions.Count == 0)
                return;
            (due, actions) = (actions, []);
        }
        due.ForEach(Quietly.run);
    }
}
