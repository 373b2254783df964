namespace Dovra.Menus;

public sealed partial class StoryModeManager : Component
{
    public void updateLevelFinishedData(bool gameWon, bool withinTime, bool hintsUsed, bool undoUsed) { }

    public void levelFinished(bool gameWon, bool withinTime, bool hintsUsed) { }
}
