/*
 * OnFrame turns each frame's input into at most one pinch, wheel or pan step, and state tells
 * which gesture is running. A pan enters PANNING in drag once startsPan agrees, and
 * PANNING_INERTIA when the finger lifts. A pinch can cut in on either, and keeps ZOOMING until no
 * finger is left. begin holds gestureRequest and endGesture releases it, so every gesture has to
 * finish there.
 */
namespace Dovra.Game;

// Which gesture is running, and the pan with its glide. The mouse is one finger.
public sealed partial class CameraController
{
    private const float PanDelay = 0.2f;
    private const float PanStartSpeed = 0.015f;
    private const float BaseDpi = 160;
    private const float SlowestGlide = 1e-7f;
    private const float GlideDamping = 20;
    private const float GlideSeconds = 0.5f;

    /// <summary>The board's distance over the near plane's makes the board follow the finger exactly.</summary>
    public float panSpeed = 1;

    private readonly FpsRequest gestureRequest = new();
    /// <summary>
    /// Null while no finger is tracked. It stays at the first touch until the pan starts, then
    /// follows the finger, so the first step covers the whole way from the touch.
    /// </summary>
    private Vector2? oldTouchPosition;
    private Vector2 lastPointer;
    private float timePanInitiated;
    private Vector2 velocity;

    public enum GestureState
    {
        IDLE,
        ZOOMING,
        PANNING,
        PANNING_INERTIA,
    }

    /// <summary>Tiles take taps only while this is idle.</summary>
    public GestureState state { get; private set; }

    protected override void OnFrame()
    {
        var fingers = Math.Max(Input.Touches.Count, Input.IsHeld() ? 1 : 0);
        var canZoom = SettingsManager.getPinchZoomEnabled();
        if (canZoom && Input.Touches is [var first, var second])
            pinch(first, second);
        else if (state == GestureState.ZOOMING)
        {
            // With one finger of a pinch lifted, the other must not start a pan, so nothing
            // happens until both are up.
            if (fingers == 0)
                endPinch();
        }
        else if (state == GestureState.IDLE && canZoom && Input.Wheel != 0)
            turnWheel(Input.Wheel);
        else if (
            state != GestureState.PANNING_INERTIA
            && SettingsManager.getPanEnabled()
            && SettingsManager.getPanSpeed() >= 1
        )
            panStep(fingers);
        // Set last, as panStep compares it with the new position to see whether the pointer moved.
        lastPointer = Input.Pointer;
    }

    protected override void OnDisable() => endGesture();

    private void begin(GestureState gesture)
    {
        // begin runs on every frame of a gesture, but only a change of gesture stops the running
        // tweens.
        if (state != gesture)
            cancelTweens();
        gestureRequest.hold(Node);
        state = gesture;
    }

    private void endGesture()
    {
        (state, oldTouchPosition) = (GestureState.IDLE, null);
        gestureRequest.release();
    }

    private void panStep(int fingers)
    {
        if (fingers == 0)
        {
            oldTouchPosition = null;
            if (state == GestureState.PANNING)
                glide();
        }
        else if (fingers == 1 && !Input.IsPointerOverUi)
        {
            if (oldTouchPosition is not { } old)
                (oldTouchPosition, timePanInitiated) = (Input.Pointer, Clock.Time);
            else if (Input.Pointer != lastPointer)
                drag(Input.Pointer - old);
        }
    }

    private void drag(Vector2 pixels)
    {
        // Converts pixels to lengths on the near plane: on a view 1000 pixels high, a drag of 100
        // is a tenth of the plane's visible height.
        var onNearPlane = pixels * FieldOfView.span(camera.FieldOfView) * camera.Near / camera.PixelRect.Height;
        if (state != GestureState.PANNING && !startsPan(onNearPlane.Length()))
            return;
        begin(GestureState.PANNING);
        var step = new Vector2(-onNearPlane.X, onNearPlane.Y) * panSpeed;
        panTo(panAmount + step);
        velocity = Clock.Delta > 0 ? step / Clock.Delta : Vector2.Zero;
        oldTouchPosition = Input.Pointer;
    }

    /// <summary>A quick or unsteady tap is no pan.</summary>
    private bool startsPan(float distance)
    {
        var elapsed = Clock.Time - timePanInitiated;
        // At 320 dpi the factor is 2, so the finger must average more than 0.03 per second since
        // the touch. The delay is tested first, which also keeps elapsed from being zero in the
        // division.
        return elapsed >= PanDelay && distance / elapsed > PanStartSpeed * MathF.Round(App.Host.Device.Dpi / BaseDpi);
    }

    private void glide()
    {
        var speed = velocity.Length();
        // Either extreme would spoil the division by speed below.
        if (speed <= SlowestGlide || float.IsInfinity(speed))
        {
            endGesture();
            return;
        }
        state = GestureState.PANNING_INERTIA;
        // The glide's length grows with the speed up to 1: a speed of 10 gives 0.5, and 20 or more
        // gives 1.
        tweenPan(panAmount + velocity / speed * MathF.Min(1, speed / GlideDamping), GlideSeconds, Ease.OutCubic);

        // A re-fit may replace the move, and the gesture must end all the same.
        Tween.After(
            Node,
            GlideSeconds,
            () =>
            {
                // A pinch may have taken over during the glide, and its gesture must not be ended
                // here.
                if (state == GestureState.PANNING_INERTIA)
                    endGesture();
            }
        );
    }
}
