namespace Dovra.Widgets;

/// <summary>Lets its widget rise a little and fade in whenever it is shown.</summary>
public sealed class RiseIn : Component
{
    private const float Seconds = 0.4f;

    protected override void OnEnable()
    {
        Tween.Cancel(Node);
        pose(0);
        Tween.Value(Node, 0, 1, Seconds, pose).Eased(Ease.OutQuad);
        FullFrameRate.holdFor(Node, Seconds);
    }

    private void pose(float progress)
    {
        ((Widget)Node).Alpha = progress;
        Node.Position = new(0, Theme.Inset * (1 - progress), 0);
    }
}
