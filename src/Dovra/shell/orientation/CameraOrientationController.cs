namespace Dovra.Shell;

/// <summary>Lets the camera on its node draw in one orientation only.</summary>
public sealed class CameraOrientationController(ScreenOrientation orientation) : OrientationListener
{
    protected override void apply(ScreenOrientation current) => Node.Get<Camera>()!.Enabled = current == orientation;
}
