/*
 * Three inputs change the camera's field of view, where a smaller one is closer in: the toggle and
 * wheel through glideZoom, the pinch directly. The range runs from _minFov to maxFov, while
 * pendingMaxFov is a new upper limit that is taken over once the view fits inside it. The wheel
 * leaves state at IDLE, so it doesn't block taps.
 */
namespace Dovra.Game;

// The zoom toggle, the pinch and the wheel.
public sealed partial class CameraController
{
    private const float ToggleSeconds = 0.5f;
    private const float PinchRate = 10;
    private const float WheelSeconds = 0.15f;
    private const float ZoomPerNotch = 0.87f;

    public float zoomSpeed = 0.1f;

    private readonly FpsRequest zoomRequest = new();

    /// <summary>Where the wheel's last notch is taking the view, so that quick notches add up.</summary>
    private (Tween Tween, float Fov, Vector2 Pan)? wheelGoal;

    public void zoomInOut(bool on)
    {
        if (_minFov == maxFov)
            return;
        glideZoom(on ? _minFov : maxFov, ToggleSeconds, Ease.InOutQuad).Then(settleMaxFov);

        // Zoomed out, the board belongs between the HUD's margins again.
        if (!on && state == GestureState.IDLE)
            tweenPan(fittedPan, ToggleSeconds, Ease.InOutQuad);
    }

    private Tween glideZoom(float fov, float seconds, Ease ease)
    {
        var tween = tweenFov(fov, seconds, ease).Then(zoomRequest.release);
        zoomRequest.hold(Node);
        return tween;
    }

    private void pinch(Touch first, Touch second)
    {
        begin(GestureState.ZOOMING);
        var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        // Fingers moving apart give a negative change and zoom in. With the default zoomSpeed, 30
        // pixels in a frame of 1/60 second narrow the view by half a degree.
        var change = zoomSpeed * (before - Vector2.Distance(first.Position, second.Position)) * Clock.Delta * PinchRate;
        camera.FieldOfView = Math.Clamp(camera.FieldOfView + change, _minFov, MathF.Max(maxFov, _minFov));
        // Adopting the new limit any earlier would make the clamp above jerk the view inward.
        if (camera.FieldOfView <= pendingMaxFov)
            maxFov = pendingMaxFov;
        cameraManager.pinchZoomUsed();
    }

    private void endPinch()
    {
        // The pinch may end wider than the new limit, and then the view eases back to it.
        if (camera.FieldOfView > pendingMaxFov)
            tweenFov(pendingMaxFov, autoZoomTime, Ease.Linear).Then(settleMaxFov);
        else
            settleMaxFov();
        endGesture();
    }

    /// <summary>Closes in on what is under the pointer, and backs out toward the fitted view.</summary>
    private void turnWheel(float notches)
    {
        // From 60, two quick notches aim at 52.2 and then 45.4, however far the first glide has
        // come.
        var (fov, pan) = wheelGoal is { Tween.IsDone: false } goal
            ? (goal.Fov, goal.Pan)
            : (camera.FieldOfView, panAmount);
        var widest = MathF.Max(pendingMaxFov, _minFov);
        var newFov = Math.Clamp(fov * MathF.Pow(ZoomPerNotch, notches), _minFov, widest);
        // Backing out from 40 to 45 with a widest view of 60 goes a quarter of the way to
        // fittedPan. The widest view takes fittedPan itself, which also avoids dividing by zero
        // when fov is already there.
        if (notches > 0)
        {
            // The pointer's offset from the middle, in view heights. Multiplied by the loss in
            // visible span, it gives the pan that keeps the point under the pointer in place.
            var fromMiddle =
                (camera.ScreenToViewport(Input.Pointer) - new Vector2(0.5f)) * new Vector2(camera.Aspect, 1);
            pan += fromMiddle * (FieldOfView.span(fov) - FieldOfView.span(newFov)) * camera.Near * panSpeed;
        }
        else
            pan = newFov < widest ? Vector2.Lerp(pan, fittedPan, (newFov - fov) / (widest - fov)) : fittedPan;

        tweenPan(pan, WheelSeconds, Ease.OutQuad);
        wheelGoal = (glideZoom(newFov, WheelSeconds, Ease.OutQuad).Then(settleMaxFov), newFov, pan);
        cameraManager.pinchZoomUsed();
    }
}
