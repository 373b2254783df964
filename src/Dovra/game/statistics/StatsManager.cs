namespace Dovra.Game;

/// <summary>Opens and closes the statistics screen.</summary>
public sealed class StatsManager : Component
{
    public DialogController dialogController = null!;

    public void show() => dialogController.open();

    public void hide() => dialogController.close();
}
