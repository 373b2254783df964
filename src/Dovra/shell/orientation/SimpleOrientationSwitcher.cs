namespace Dovra.Shell;

/// <summary>Keeps one of a screen's two copies active, for as long as its own node is.</summary>
public class SimpleOrientationSwitcher : OrientationFollower
{
    public Node landscape = null!;
    public Node portrait = null!;

    protected Node? activeObject { get; private set; }

    /// <summary>Called when the other copy has become the active one.</summary>
    protected virtual void orientationChanged(ScreenOrientation orientation) { }

    protected override void follow(ScreenOrientation orientation)
    {
        var (shown, hidden) = orientation == ScreenOrientation.Portrait ? (portrait, landscape) : (landscape, portrait);
        if (activeObject != shown)
        {
            activeObject = shown;
            shown.SetActive(true);
            orientationChanged(orientation);
        }
        hidden.SetActive(false);
    }
}
