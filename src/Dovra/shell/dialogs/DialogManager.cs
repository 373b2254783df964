namespace Dovra.Shell;

/// <summary>Dialogs that are all hidden when the scene starts and whenever a game starts.</summary>
public sealed class DialogManager : Component
{
    public readonly List<Node> dialogs = [];

    public void reset() => dialogs.ForEach(dialog => dialog.SetActive(false));

    protected override void OnStart() => reset();
}
