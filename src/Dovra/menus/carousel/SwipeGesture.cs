namespace Dovra.Menus;

/// <summary>Turns a press on the background, the drag and the release into events for its listeners.</summary>
public sealed class SwipeGesture : Component
{
    private const float DecayPerStillFrame = 0.9f;
    private const float ShortestStep = 0.001f;

    public GestureListener[] gestureListners = [];
    public bool processZeroDistanceMoves;

    /// <summary>Reports the whole length of a move, not just its horizontal part.</summary>
    public bool vectorDistanceForAiming3D = true;

    private Vector2 previousPosition;
    private Vector2 mouseDownPosition;
    private bool boundToMouse;
    private float lastProcessTime;
    private float velocity;

    private static Vector2 pointer => Input.Pointer / Screen.Size;

    /// <summary>Lets a widget that took this frame's press start a swipe with it.</summary>
    public void onPointerDown()
    {
        if (!Input.WentDown())
            return;
        previousPosition = mouseDownPosition = pointer;
        (boundToMouse, velocity, lastProcessTime) = (true, 0, 0);
        tell(listener => listener.OnTouchDown());
    }

    protected override void OnFrame()
    {
        if (Input.WentDown() && !Input.IsPointerOverUi)
            onPointerDown();
        else if (boundToMouse && Input.WentUp())
            release();
        else if (boundToMouse)
            follow();
    }

    // The release would come while nobody is looking, and the next swipe would never end.
    protected override void OnDisable() => boundToMouse = false;

    private void release()
    {
        boundToMouse = false;
        tell(listener => listener.OnTouchUp(mouseDownPosition.X - pointer.X, velocity));
    }

    private void follow()
    {
        var length = Vector2.Distance(previousPosition, pointer);
        if (length <= 0 && !processZeroDistanceMoves)
        {
            velocity *= DecayPerStillFrame;
            return;
        }

        var leftward = previousPosition.X - pointer.X;
        if (vectorDistanceForAiming3D)
            leftward = leftward < 0 ? -length : length;
        velocity = leftward / MathF.Max(Clock.Time - lastProcessTime, ShortestStep);
        (lastProcessTime, previousPosition) = (Clock.Time, pointer);
        tell(listener => listener.OnTouchMove(-leftward, velocity));
    }

    private void tell(Action<GestureListener> news)
    {
        foreach (var listener in gestureListners.Where(listener => listener.IsRunning))
            news(listener);
    }
}
