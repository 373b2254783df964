namespace Dovra.Game;

/// <summary>Chooses between what is shown for a mouse and what is shown for a touch screen.</summary>
public sealed class DesktopGameUiManager : Component
{
    public List<Node> enableForDesktop = [];
    public List<Node> disableForDesktop = [];
    public bool isDesktop = !OperatingSystem.IsAndroid() && !OperatingSystem.IsIOS();

    protected override void OnStart()
    {
        enableForDesktop.ForEach(node => node.SetActive(isDesktop));
        disableForDesktop.ForEach(node => node.SetActive(!isDesktop));
    }
}
