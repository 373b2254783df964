namespace Dovra.Shell;

/// <summary>Holds the full frame rate from its node's activation until the clip on that node has ended.</summary>
public sealed class FpsAnimationController : Component
{
    private readonly FpsRequest request = new();

    protected override void OnEnable() => request.hold(Node);

    protected override void OnFrame()
    {
        if (request.registered && Node.Get<ClipPlayer>() is { IsPlaying: false })
            request.release();
    }

    protected override void OnDisable() => request.release();
}
