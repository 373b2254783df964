namespace Dovra.Shell;

/// <summary>Switches its node one frame after it is told to.</summary>
public sealed class ActivatedChanger : Component
{
    public void changeToActivated() => change(true);

    public void changeToDeactivated() => change(false);

    // A tween, because a routine would not run on an inactive node.
    private void change(bool active) => Tween.After(Node, 0, () => Node.SetActive(active));
}
