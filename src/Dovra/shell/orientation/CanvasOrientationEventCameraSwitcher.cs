namespace Dovra.Shell;

/// <summary>Gives the pointer to the camera of the current orientation.</summary>
public sealed class CanvasOrientationEventCameraSwitcher(Camera landscapeEventCamera, Camera portraitEventCamera)
    : OrientationListener
{
    protected override void apply(ScreenOrientation orientation)
    {
        portraitEventCamera.Picks = orientation == ScreenOrientation.Portrait;
        landscapeEventCamera.Picks = orientation != ScreenOrientation.Portrait;
    }
}
