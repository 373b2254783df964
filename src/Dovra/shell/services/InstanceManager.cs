namespace Dovra.Shell;

/// <summary>The main scene's dialogs and managers that have no static instance of their own.</summary>
public sealed class InstanceManager
{
    public Node table = null!;

    public InstanceManager() => instance = this;

    public static InstanceManager instance { get; private set; } = null!;
}
