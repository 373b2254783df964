namespace Dovra.Shell;

/// <summary>Keeps the nodes of the current orientation active and those of the other inactive.</summary>
public sealed class OrientationObserver : OrientationListener
{
    public List<Node> landscape = [];
    public List<Node> portrait = [];

    protected override void apply(ScreenOrientation orientation)
    {
        landscape.ForEach(node => node.SetActive(orientation == ScreenOrientation.LandscapeLeft));
        portrait.ForEach(node => node.SetActive(orientation == ScreenOrientation.Portrait));
    }
}
