namespace Dovra.Game;

// The slant shows the layers, but lets a tall stack hide what lies behind it. Each board starts at the full slant, and
// the camera rises only as far as its free tiles need. It never sinks again in a game, so the view doesn't sway.
public sealed partial class CameraController
{
    private const float LeastSlantShare = 0.3f;
    private const float SlantStep = 0.05f;
    private const float RiseSeconds = 0.6f;

    /// <summary>How much of the full slant the camera has, or is on its way to.</summary>
    private float slantShare = 1;

    private Tween? slantTween;

    private void resetSlant(Node root)
    {
        slantTween?.Cancel();
        slantShare = clearSlantShare(root, most: 1, pan: Vector2.Zero);
        camera.LensShift = slant * slantShare;
    }

    private void lookOverStacks(Node root)
    {
        var share = clearSlantShare(root, most: slantShare, panAmount);
        if (share == slantShare)
            return;
        var from = camera.LensShift;
        slantShare = share;
        slantTween?.Cancel();
        slantTween = Tween.Value(Node, 0, 1, RiseSeconds, rise).Eased(Ease.InOutSine);

        void rise(float t)
        {
            camera.LensShift = Vector2.Lerp(from, slant * share, t);
            panTo(panAmount);
        }
    }

    private float clearSlantShare(Node root, float most, Vector2 pan)
    {
        var sightlines = new Sightlines(root);
        var share = most;
        while (share > LeastSlantShare && !sightlines.areClearFrom(homeFor(slant * share) + offsetOf(pan)))
            share -= SlantStep;
        return share;
    }
}
