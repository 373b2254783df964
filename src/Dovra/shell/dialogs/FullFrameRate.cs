namespace Dovra.Shell;

public static class FullFrameRate
{
    /// <summary>Keeps a short motion smooth. The request ends by itself, whatever happens to the node's own tweens.</summary>
    public static void holdFor(Node who, float seconds)
    {
        if (FpsManager.instance is not { IsRunning: true } governor)
            return;
        governor.register(who, 0);
        Tween.After(governor.Node, seconds, () => governor.unregister(who));
    }
}
