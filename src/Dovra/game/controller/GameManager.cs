namespace Dovra.Game;

/// <summary>The game controller: owns the running game and switches the screens around it.</summary>
public sealed partial class GameManager : Component
{
    public Node gameRig = null!;
    public Node welcomeRig = null!;
    public Node layoutMenuRig = null!;
    public Node leagueRig = null!;
    public Node storyModeRoot = null!;
    public BlackoutCanvas blackoutCanvas = null!;
    public QuestionDialog questionDialog = null!;

    public bool isGameInProgress { get; private set; }

    public IBoardDescriptor? getCurrentLayout() => null;

    public int getSkillzGamesPlayedCount() => 0;

    public int getDovraGamesPlayedCount() => PelmoPreferences.GetInt("dovraGamesPlayed");

    public void askQuestion(string question, Action noAction, Action yesAction) =>
        questionDialog.show(question, "NO", "YES", noAction, yesAction);

    public void showStatement(string question, Action closedAction) =>
        questionDialog.show(question, null, "OK", null, closedAction);

    public void showErrorDialog(string v) => showStatement(v, () => { });

    public void startStoryMode() => blackoutCanvas.transition(() => showMenus(story: true));

    public void exitStoryMode() => blackoutCanvas.transition(() => showMenus(story: false));

    public void startChallengeMode() { }

    public void exitRequested() { }

    public void exitConfirmed() => App.Quit();

    public void settingsRequested() { }

    public void settingsClosed() { }

    public void instructionsRequested() { }

    public void statsRequested() { }

    public void selectTextureDialogRequested() { }

    public void launchSkillzButtonPressed() { }

    public void toggleZoom(bool on) { }

    public void setInputAllowed(bool allowed) { }

    public void beginSocialGameRequested(string layout) { }

    public void beginAnySocialGameRequested() { }

    public void playAgain(string currentLayout, Action onFinshed) { }

    public void beginSocialGame(string layout) { }

    public void beginStoryModeGame(IBoardDescriptor board, bool showProverbs, string world) { }

    public void socialModeFinished() { }

    public void socialModeCancelled() { }

    public void socialMatchingFailed() { }

    public void startTimer() { }

    public void buildBoard(string layout) { }

    public void buildBoard(
        IBoardDescriptor? descriptor,
        bool solvable,
        bool clickable,
        bool showSelectable,
        Node? rootNode
    ) { }

    public void clearBoard() { }

    public void adjustForBoard(CameraController.BoardCameraInfo boardInfo) { }

    public Node getBoardRoot() => Node;

    protected override void OnStart() => showMenus(story: false);

    private void showMenus(bool story)
    {
        gameRig.SetActive(false);
        welcomeRig.SetActive(false);
        leagueRig.SetActive(true);
        layoutMenuRig.SetActive(!story);
        storyModeRoot.SetActive(story);
    }
}
