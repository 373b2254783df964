namespace Dovra.Shell;

/// <summary>Hands the back key to the handler that was added last.</summary>
public sealed class EscapeManager : Component
{
    /// <summary>Answers the key when no handler is left.</summary>
    public Action? exitRequested;

    /// <summary>While this shows, the key is ignored: whatever would answer it is hidden underneath.</summary>
    public Node? cover;

    private readonly List<Action> handlers = [];

    public EscapeManager() => instance = this;

    /// <summary>Null in a scene that has none.</summary>
    public static EscapeManager? instance { get; private set; }

    public void addHandler(Action handler) => handlers.Add(handler);

    public void removeHandler(Action handler) => handlers.Remove(handler);

    public void backPressed() => (handlers.LastOrDefault() ?? exitRequested)?.Invoke();

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape) && cover is not { IsActive: true })
            backPressed();
    }

    protected override void OnDestroy() => instance = null;
}
