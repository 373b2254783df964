/*
 * Moves a panel between its resting position, zero, and a point one canvas width away. Each slide
 * cancels the panel's tweens first, but that does not stop an entry still waiting for its frame.
 * Callers therefore stop the routine from slideIn before they call slideOut.
 */
namespace Dovra.Shell;

/// <summary>The way panels cross the screen: in from the left, out to the right.</summary>
internal static class PanelSlide
{
    public const float Seconds = 0.3f;
    public const Ease Easing = Ease.InOutExpo;

    private static readonly Vector3 OutOfSight = new(-7777, -7777, 0);

    public static Routine slideIn(Component host, Widget panel, float seconds = Seconds, Ease ease = Easing)
    {
        Tween.Cancel(panel);
        panel.Position = OutOfSight;
        return Utils.waitFrames(
            host,
            1,
            () =>
            {
                // On a canvas 1000 wide the panel enters from X -1000 and later leaves to 1000;
                // without a canvas the offset is 0.
                panel.Position = -offScreen(panel);
                Tween.Move(panel, Vector3.Zero, seconds).Eased(ease);
            }
        );
    }

    public static Tween slideOut(Widget panel, float seconds = Seconds, Ease ease = Easing)
    {
        Tween.Cancel(panel);
        return Tween.Move(panel, offScreen(panel), seconds).Eased(ease);
    }

    private static Vector3 offScreen(Widget panel) => new(Utils.GetTopmostCanvas(panel)?.Size.X ?? 0, 0, 0);
}
