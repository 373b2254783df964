namespace Dovra.Game;

// The animated instructions that come between the deal and the first move.
public sealed partial class GameManager
{
    private const string ShowInstructionsKey = "showAnimatedInstructions";

    private Action? onInstructionsClosed;

    // Read at each start, since the player may have logged in after the scene opened.
    private static bool showInstructions => PelmoPreferences.GetInt(ShowInstructionsKey, 1) == 1;

    public void instructionsSkipRequested() => Utils.runOnce(ref onInstructionsClosed);

    public void instructionsNeverShowAgainRequested()
    {
        PelmoPreferences.SetInt(ShowInstructionsKey, 0);
        instructionsSkipRequested();
    }

    /// <summary>Goes on at once, or with the table back on screen when the player has closed the instructions.</summary>
    private void afterInstructions(Action next)
    {
        if (showInstructions)
            openInstructions(() => blackoutCanvas.transition(() => returnToTable(next)));
        else
            next();
    }

    private void openInstructions(Action onClosed)
    {
        showOnly(instructionsRoot);
        onInstructionsClosed = onClosed;
    }

    private void returnToTable(Action next)
    {
        showOnly(gameRig);
        next();
    }
}
