namespace Dovra.Shell;

/// <summary>Holds the full frame rate while the scroll view it is attached to moves.</summary>
public sealed class FpsScrollViewController : Component
{
    private const float LeastMove = 20;
    private const float RestSeconds = 0.5f;

    private readonly FpsRequest request = new();
    private Vector2 previousPosition;
    private float positionTime;

    /// <summary>Whether two points are too close to count as a move.</summary>
    public static bool V2Equal(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < LeastMove;

    protected override void OnFrame()
    {
        var position = new Vector2(0, ((ScrollView)Node).Offset);
        if (!V2Equal(position, previousPosition))
        {
            (previousPosition, positionTime) = (position, Clock.Time);
            request.hold(Node);
        }
        else if (Clock.Time - positionTime > RestSeconds)
            request.release();
    }

    protected override void OnDisable() => request.release();
}
