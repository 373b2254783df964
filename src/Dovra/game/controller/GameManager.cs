namespace Dovra.Game;

/// <summary>
/// The game controller: owns the running game and switches the screens around it. One file per concern; this one holds
/// its links into the scene and its start-up. Boards are dealt under its node.
/// </summary>
public sealed partial class GameManager : Component, ITileObserverAtlased
{
    /// <summary>A development switch: wipes every stored value at start-up and quits.</summary>
    public bool deletePreferences;

    public Node gameRig = null!;
    public Node welcomeRig = null!;
    public Node layoutMenuRig = null!;
    public Node leagueRig = null!;
    public Node storyModeRoot = null!;
    public Node instructionsRoot = null!;
    public List<Node> alwaysDisableOnGameStart = [];

    public Node matchedTileNode = null!;
    public Node? environmentScaler;
    public Material[] materials = [];
    public TilePoolAtlased tilePoolAtlased = null!;
    public CameraManager cameraManager = null!;
    public FullScreenEffects fullScreenEffects = null!;

    public GameUi gameUi = null!;
    public Node cancelSolutionButton = null!;
    public Widget loadingPanel = null!;
    public Node fakeSkillz = null!;
    public BlackoutCanvas blackoutCanvas = null!;

    public DialogManager dialogManager = null!;
    public DialogController abortDialog = null!;
    public Label abortNote = null!;
    public DialogController exitDialog = null!;
    public DialogController instructionDialog = null!;
    public QuestionDialog questionDialog = null!;
    public ShuffleTilesDialog shuffleDialog = null!;
    public PurchaseItemDialog purchaseItemDialog = null!;
    public SelectTextureDialog selectTextureDialog = null!;
    public ProverbManager proverbPanel = null!;

    public ResultsManager resultsManager = null!;
    public StatsManager statsManager = null!;
    public SettingsManager settingsManager = null!;
    public StoryModeManager storyModeManager = null!;
    public MatchingManager matchingManager = null!;
    public ChallengeManager challengeManager = null!;

    public enum GameType
    {
        SKILLZ,
        LEAGUE,
        STORY,
        SOCIAL,
    }

    public GameType gameType { get; private set; }
    public ScoreKeeper scoreKeeper { get; } = new();

    /// <summary>A game has been started and its board not yet erased.</summary>
    public bool isGameInProgress { get; private set; }

    public bool gameOver { get; private set; } = true;
    public bool gameWon { get; private set; }

    /// <summary>Taps on the board count. Panels turn it off while they are up.</summary>
    public bool inputAllowed { get; private set; }

    private static AudioManager audio => AudioManager.instance;

    public void setInputAllowed(bool allowed) => inputAllowed = allowed && !gameOver;

    protected override void OnStart()
    {
        if (deletePreferences)
        {
            PelmoPreferences.DeleteAll();
            App.Quit();
        }
        App.Host.Device.StaysAwake = false;
        awaitPendingTournament();
        audio.playMenuMusic();
        showOnly(layoutMenuRig, leagueRig);
    }
}
