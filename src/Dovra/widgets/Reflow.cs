namespace Dovra.Widgets;

/// <summary>Adapts the one copy of a screen to the orientation, when it is shown and at every turn.</summary>
/// <param name="apply">Is told whether the orientation is landscape.</param>
public sealed class Reflow(Action<bool> apply) : OrientationFollower
{
    protected override void follow(ScreenOrientation orientation) =>
        apply(orientation == ScreenOrientation.LandscapeLeft);
}
