namespace Dovra.Game;

/// <summary>Hides the surroundings while the game table is shown.</summary>
public sealed class GameRigController : Component
{
    public Node[] environment = [];

    protected override void OnEnable() => show(false);

    protected override void OnDisable() => show(true);

    private void show(bool shown)
    {
        foreach (var node in environment)
            node.SetActive(shown);
    }
}
