namespace Dovra.Widgets;

/// <summary>Puts its widget in front of its siblings whenever it is shown.</summary>
public sealed class BringToFront : Component
{
    protected override void OnEnable() => Node.SetSiblingIndex(int.MaxValue);
}
