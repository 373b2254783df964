namespace Dovra.Shell;

/// <summary>Holds the full frame rate while the scroll view it is attached to moves.</summary>
public sealed class FpsScrollViewController : Component
{
    private const float LeastMove = 20;
    private const float RestSeconds = 0.5f;

    private readonly FpsRequest request = new();
    private float previousPosition;
    private float positionTime;

    protected override void OnFrame()
    {
        var position = ((ScrollView)Node).Offset;
        if (MathF.Abs(position - previousPosition) >= LeastMove)
        {
            (previousPosition, positionTime) = (position, Clock.Time);
            request.hold(Node);
        }
        else if (Clock.Time - positionTime > RestSeconds)
            request.release();
    }

    protected override void OnDisable() => request.release();
}
