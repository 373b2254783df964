namespace Dovra.Game;

/// <summary>
/// A board camera. It zooms by its field of view alone and pans along its own axes. This file: fitting the board, and
/// following it as it shrinks.
/// </summary>
/// <param name="slant">How far from straight down it looks, sideways and upward, per unit of depth.</param>
public sealed partial class CameraController(Camera camera, Vector2 slant) : Component
{
    /// <summary>Above the table; far enough that tiles at the board's edges show the same sides as those in the middle.</summary>
    public const float Height = 7;

    // These leave the HUD its margins: bars above and below in portrait, columns at the sides in landscape.
    private const float PortraitHeightFactor = 1.32f;
    private const float LandscapeWidthFactor = 1.3f;

    /// <summary>In degrees: a smaller change of the fit is not worth a move.</summary>
    private const float FitTolerance = 0.01f;

    private const float CentreTolerance = 0.005f;

    private static readonly Vector2 MaxPan = new(0.8f);

    public CameraManager cameraManager = null!;

    /// <summary>The closest zoom in portrait, in degrees.</summary>
    public float minFov = 8.5f;

    public float autoPanTime = 10;
    public float autoZoomTime = 10;
    public float xPadding = 0.07f;
    public float yPadding = 0.07f;

    private Vector2 fittedScreen;

    /// <summary>The latest fit, to which <see cref="maxFov"/> is on its way.</summary>
    private float pendingMaxFov;

    /// <summary>The pan that centres the latest fit.</summary>
    private Vector2 fittedPan;

    private Tween? targetFovTween;
    private Tween? targetCenterTween;

    /// <summary>The controller that was fitted last.</summary>
    public static CameraController? instance { get; private set; }

    /// <summary>How far the player can zoom out.</summary>
    public float maxFov { get; private set; } = 179.9f;

    /// <summary>How far the player can zoom in.</summary>
    public float _minFov => Screen.IsLandscape ? FieldOfView.acrossWidth(minFov, camera.Aspect) : minFov;

    public Vector2 panAmount { get; private set; }

    private Vector3 homePosition => homeFor(camera.LensShift);

    public Camera getCamera() => camera;

    /// <summary>Shows the whole board at once.</summary>
    public BoardCameraInfo setCameraForBoard(Node root)
    {
        (instance, fittedScreen) = (this, Screen.Size);
        resetSlant(root);
        var fit = measure(root);
        maxFov = MathF.Max(fit.fieldOfView, _minFov);
        if (maxFov <= _minFov + 1)
            maxFov++;
        camera.FieldOfView = pendingMaxFov = maxFov;
        cancelTweens();
        panTo(fittedPan = panFor(fit.bounds.Center));
        return fit;
    }

    public void updateMaxFov(Node root, bool instant, float time, bool force, Ease tweenType)
    {
        lookOverStacks(root);
        var fit = measure(root);
        setMaxFov(fit.fieldOfView, fit.bounds.Center, instant, time, force, tweenType);
    }

    /// <summary>Moves the view to a new fit. Unless instant or forced it only closes in, slowly.</summary>
    public void setMaxFov(float fieldOfView, Vector3 boardCenter, bool instant, float time, bool force, Ease tweenType)
    {
        var (fov, pan) = (MathF.Max(fieldOfView, _minFov), panFor(boardCenter));
        if (instant)
        {
            adopt(fov, pan, time);
            return;
        }

        // A board that has grown to one side can keep its angle and still reach under the HUD.
        var isDue = force
            ? MathF.Abs(fov - pendingMaxFov) > FitTolerance || Vector2.Distance(pan, fittedPan) > CentreTolerance
            : pendingMaxFov - fov > FitTolerance;
        if (!isDue)
            return;

        (pendingMaxFov, fittedPan) = (fov, pan);
        if (!force && camera.FieldOfView <= pendingMaxFov)
        {
            settleMaxFov();
            return;
        }
        if (pan != panAmount)
            tweenPan(pan, force ? time : autoPanTime, tweenType);
        tweenFov(pendingMaxFov, force ? time : autoZoomTime, tweenType).Then(settleMaxFov);
    }

    /// <summary>Stops the view where it stands, with any re-fit still on its way.</summary>
    public void holdStill() => cancelTweens();

    protected override void OnLateFrame()
    {
        if (fittedScreen != Screen.Size)
            cameraManager.refit(this);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private BoardCameraInfo measure(Node root)
    {
        var box = Utils.getBounds(root, camera, TileFactory.FaceName);
        var distance = Vector3.Dot(box.Center - homePosition, Node.Forward);
        var eye = homePosition + offsetOf(panFor(box.Center));
        if (BoardOutline.of(root, eye, Node.Rotation) is { } outline)
            box = new(
                eye + (Node.Forward + offsetOf(outline.Center)) * distance,
                new(outline.Size * distance, box.Size.Z)
            );

        var (widthFactor, heightFactor) = Screen.IsLandscape ? (LandscapeWidthFactor, 1f) : (1f, PortraitHeightFactor);
        var span = MathF.Max(
            (box.Size.Y + yPadding) * heightFactor,
            (box.Size.X + xPadding) * widthFactor / camera.Aspect
        );
        return new(FieldOfView.degrees(span / distance), box);
    }

    private void adopt(float fov, Vector2 pan, float time)
    {
        (pendingMaxFov, maxFov, fittedPan) = (fov, fov, pan);
        cancelTweens();
        if (time > 0)
        {
            tweenPan(pan, time, Ease.OutQuad);
            tweenFov(fov, time, Ease.OutQuad);
            return;
        }
        panTo(pan);
        camera.FieldOfView = fov;
    }

    private void settleMaxFov() => maxFov = MathF.Max(pendingMaxFov, _minFov);

    /// <summary>The pan that brings a point to the middle of the picture, as far as the limits allow.</summary>
    private Vector2 panFor(Vector3 point)
    {
        var seen = Vector3.Transform(point - homePosition, Quaternion.Inverse(Node.Rotation));
        return Vector2.Clamp(seen.AsVector2() - camera.LensShift * seen.Z, -MaxPan, MaxPan);
    }

    private Vector3 homeFor(Vector2 lensShift) => -(Node.Forward + offsetOf(lensShift)) * Height;

    private Vector3 offsetOf(Vector2 pan) => Node.Right * pan.X + Node.Up * pan.Y;

    private void panTo(Vector2 pan)
    {
        panAmount = Vector2.Clamp(pan, -MaxPan, MaxPan);
        Node.Position = homePosition + offsetOf(panAmount);
    }

    private Tween tweenPan(Vector2 to, float seconds, Ease ease)
    {
        var (from, end) = (panAmount, Vector2.Clamp(to, -MaxPan, MaxPan));
        targetCenterTween?.Cancel();
        return targetCenterTween = Tween.Value(Node, 0, 1, seconds, t => panTo(Vector2.Lerp(from, end, t))).Eased(ease);
    }

    private Tween tweenFov(float to, float seconds, Ease ease)
    {
        cancelFovTween();
        return targetFovTween = Tween
            .Value(Node, camera.FieldOfView, to, seconds, fov => camera.FieldOfView = fov)
            .Eased(ease);
    }

    private void cancelFovTween()
    {
        targetFovTween?.Cancel();
        zoomRequest.release();
    }

    private void cancelTweens()
    {
        cancelFovTween();
        targetCenterTween?.Cancel();
    }

    /// <param name="fieldOfView">The vertical angle that shows the whole board.</param>
    /// <param name="bounds">The board's centre, and in x and y its size as the camera sees it.</param>
    public readonly record struct BoardCameraInfo(float fieldOfView, Bounds bounds)
    {
        public override string ToString() =>
            FormattableString.Invariant($"FOV: {fieldOfView} Bounds x,y: {bounds.Size.X},{bounds.Size.Y}");
    }
}
