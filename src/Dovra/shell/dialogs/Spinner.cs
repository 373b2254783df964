namespace Dovra.Shell;

/// <summary>Turns its widget clockwise while it is active.</summary>
public sealed class Spinner : Component
{
    private const float SecondsPerTurn = 0.5f;

    protected override void OnEnable()
    {
        Tween.Cancel(Node);
        Tween.Turn(Node, Vector3.UnitZ, 360, SecondsPerTurn).Repeat();
    }

    protected override void OnDisable() => Tween.Cancel(Node);
}
