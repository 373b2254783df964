/*
 * Switches between the top-level screens and opens panels over them. Screen changes go through
 * switchTo, which erases the board and swaps rigs with showOnly inside a blackout transition.
 * Panels shown by open lock input through inputAllowed, and close gives it back. Questions and
 * statements lock it themselves and wrap their callbacks so that input returns with the answer.
 * The loading panel is a separate layer, faded in by showLoadingScreen and taken away by
 * hideLoadingPanel.
 */
namespace Dovra.Game;

// The switches between the start screen, story mode and the table, and the panels that open over them.
public sealed partial class GameManager
{
    private const float LoadingFadeSeconds = 0.5f;

    public void startStoryMode() => switchTo(storyModeRoot, leagueRig);

    public void exitStoryMode() => switchTo(layoutMenuRig, leagueRig);

    public void startChallengeMode() => challengeManager.show();

    public void showLoadingScreen(Action? onComplete)
    {
        fadeLoadingPanel(0, 1)
            .Then(() =>
            {
                // The dialog is hidden only when the panel has faded in over it.
                abortDialog.Node.SetActive(false);
                onComplete?.Invoke();
            });
    }

    public void askQuestion(string question, Action noAction, Action yesAction)
    {
        inputAllowed = false;
        // Combined delegates run in order: input comes back first, so an action that opens another
        // question can lock it again.
        questionDialog.show(question, "NO", "YES", giveInputBack + noAction, giveInputBack + yesAction);
    }

    public void showStatement(string question, Action closedAction)
    {
        inputAllowed = false;
        questionDialog.show(question, null, "OK", null, giveInputBack + closedAction);
    }

    public void showErrorDialog(string v) => showStatement(v, () => { });

    public void exitRequested() => open(exitDialog.open);

    public void exitCancelled() => close(exitDialog);

    public void exitConfirmed()
    {
        // Takes back the stay-awake setting that start switches on for a game.
        App.Host.Device.StaysAwake = false;
        App.Quit();
    }

    public void abortRequested()
    {
        // A match takes whatever score the board has reached; the service compares it with the opponent's.
        abortNote.Text =
            gameType == GameType.SOCIAL
                ? "Your score so far is your match score."
                : "An unfinished board counts as lost.";
        open(abortDialog.open);
    }

    public void abortCancelled() => close(abortDialog);

    public void instructionsRequested() => open(instructionDialog.open);

    public void instructionsClosed() => close(instructionDialog);

    public void settingsRequested() => open(() => settingsManager.showWithNoTileSelect(settingsClosed));

    public void settingsClosed() => setInputAllowed(true);

    public void statsRequested() => open(statsManager.show);

    public void statsClosed() => inputAllowed = false;

    /// <param name="onUnchanged">Runs when the chooser closes with the set it opened with, as the way back to its opener.</param>
    public void selectTextureDialogRequested(Action? onUnchanged = null) =>
        open(() =>
            selectTextureDialog.show(changed =>
            {
                // Goes first, so that onUnchanged returns to its opener with input on and the
                // board rebuilt.
                onTileSetChosen(changed);
                if (!changed)
                    onUnchanged?.Invoke();
            })
        );

    public void toggleZoom(bool on) => cameraManager.toggleZoom(on);

    private void onTileSetChosen(bool changed)
    {
        inputAllowed = true;
        // A new set takes effect by reloading the stage; otherwise the same board is built again
        // as mere display, without clicks or a solvable deal.
        if (changed)
            blackoutCanvas.backout(Stage.Reload, "applying\nchanges");
        else
            buildBoard(currentBoard, solvable: false, clickable: false, showSelectable: false, rootNode: null);
    }

    private void open(Action showPanel)
    {
        // Locked before the panel appears, so OnClicked ignores the tiles beneath it.
        inputAllowed = false;
        showPanel();
    }

    private void close(DialogController panel)
    {
        panel.close();
        setInputAllowed(true);
    }

    private void giveInputBack() => inputAllowed = Carousel.inputEnabled = true;

    private void switchTo(params Node[] rigs) =>
        blackoutCanvas.transition(() =>
        {
            eraseBoard();
            showOnly(rigs);
        });

    /// <summary>Shows the given rigs and hides the others.</summary>
    private void showOnly(params Node[] rigs)
    {
        // A rig missing from this list would not be hidden by a switch; a call with no rigs hides
        // every one listed.
        Node[] all = [instructionsRoot, gameRig, welcomeRig, layoutMenuRig, storyModeRoot, leagueRig];
        foreach (var rig in all.Except(rigs))
            rig.SetActive(false);
        foreach (var rig in rigs)
            rig.SetActive(true);
    }

    private void hideLoadingPanel()
    {
        Tween.Cancel(loadingPanel);
        loadingPanel.SetActive(false);
    }

    private Tween fadeLoadingPanel(float from, float to)
    {
        Tween.Cancel(loadingPanel);
        // Set before the panel becomes active, or it could flash up at its last opacity.
        loadingPanel.Alpha = from;
        loadingPanel.SetActive(true);
        // The full frame rate is asked for just as long as the fade lasts.
        FullFrameRate.holdFor(loadingPanel, LoadingFadeSeconds);
        return Tween.Fade(loadingPanel, to, LoadingFadeSeconds);
    }
}
