namespace Dovra.Shell;

/// <summary>Holds a frame rate while its node is active.</summary>
public sealed class FpsContoller : Component
{
    public int fps = FpsManager.fullFps;

    private readonly FpsRequest request = new();

    protected override void OnEnable() => request.hold(Node, fps);

    protected override void OnDisable() => request.release();
}
