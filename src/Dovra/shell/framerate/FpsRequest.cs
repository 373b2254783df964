namespace Dovra.Shell;

/// <summary>One frame-rate request that is never taken or released twice. In a scene without a governor it does nothing.</summary>
public sealed class FpsRequest
{
    private Node? holder;

    public bool registered => holder is not null;

    public void hold(Node who, int fps = FpsManager.fullFps)
    {
        if (registered || FpsManager.instance is not { IsDestroyed: false } governor)
            return;
        holder = who;
        governor.register(who, fps);
    }

    public void release()
    {
        if (holder is not null)
            FpsManager.instance.unregister(holder);
        holder = null;
    }
}
