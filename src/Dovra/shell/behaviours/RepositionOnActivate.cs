namespace Dovra.Shell;

/// <summary>Puts its node back where it began, each time it is shown.</summary>
public sealed class RepositionOnActivate : Component
{
    private Vector3 pos;

    protected override void OnWake() => pos = Node.WorldPosition;

    protected override void OnEnable() => Node.WorldPosition = pos;
}
