/*
 * Takes a request to play through matching or payment to a running game. beginSocialGame and
 * beginStoryModeGame mark the game as in progress, fade out and call start, which clears what the
 * last game left and runs the set-up for its type. The set-up derives rules, deals with dealGame,
 * reports the start and passes through any instructions or proverb to beginPlay. Only there does
 * the clock start and input open. rules, gameType and gameAnalyticsName stay in use until the game
 * has ended.
 */
namespace Dovra.Game;

// How head-to-head and story games start, and the steps that every start shares.
public sealed partial class GameManager
{
    public const string GamesPlayedKey = "dovraGamesPlayed";
    private const string ClassicWorld = "00_classic";
    private const int StoryEntryFee = 1;

    private GameRules rules;
    private string gameAnalyticsName = "unknownGameType";
    private string currentLayoutName = "";
    private bool anyMatch;
    private bool isClassic;
    private float storyModeStartedTime;

    public int getDovraGamesPlayedCount() => PelmoPreferences.GetInt(GamesPlayedKey);

    public void beginSocialGameRequested(string layout)
    {
        anyMatch = false;
        matchingManager.beginSocialGameRequested(layout, () => { });
    }

    public void beginAnySocialGameRequested()
    {
        anyMatch = true;
        matchingManager.beginAnySocialGameRequested(() => { });
    }

    /// <summary>Repeats the last kind of request for a match.</summary>
    /// <param name="onFinshed">Runs if the request fails.</param>
    public void playAgain(string currentLayout, Action onFinshed)
    {
        // A request for any layout has none to repeat, so currentLayout goes unused then.
        if (anyMatch)
            matchingManager.beginAnySocialGameRequested(onFinshed);
        else
            matchingManager.beginSocialGameRequested(currentLayout, onFinshed);
    }

    /// <summary>Starts a head-to-head game.</summary>
    /// <param name="seed">Is sown right before the deal, so that nothing can draw on it during the fade.</param>
    public void beginSocialGame(string layout, string? seed = null)
    {
        // start doesn't set this, so each caller has to do it before handing over.
        isGameInProgress = true;
        blackoutCanvas.transition(() =>
        {
            matchingManager.hide();
            challengeManager.hide();
            if (seed is not null)
                SkillzHelper.seedRandom(seed);
            start(GameType.SOCIAL, () => _beginSocialGame(LayoutManager.getLayout(layout)));
        });
    }

    /// <summary>Takes the entry fee, offering coins if there are none, and starts a story or classic level.</summary>
    public void beginStoryModeGame(IBoardDescriptor board, bool showProverbs, string world)
    {
        var profile = ProfileManager.instance;
        if (profile.getCoins() > 0)
            pay();
        else
            InstanceManager.instance.needMoreCoinsDialog.show(StoryEntryFee, onOfferClosed);

        void onOfferClosed(bool _)
        {
            if (profile.getCoins() > StoryEntryFee)
                pay();
        }

        // The fee is taken once the screen is covered; onPaid then has to either fade back in or
        // move on to the game.
        void pay() =>
            blackoutCanvas.backout(() => profile.useCoins(StoryEntryFee, onPaid), spinnerOn: true, alpha: 0.75f);

        void onPaid(bool paid)
        {
            // Without payment no state of the game has been touched yet, so lifting the blackout
            // is enough.
            if (!paid)
            {
                blackoutCanvas.fadein();
                return;
            }
            isGameInProgress = true;
            blackoutCanvas.transition(() =>
                start(GameType.STORY, () => _beginStoryModeGame(board, showProverbs, world))
            );
        }
    }

    /// <summary>Clears the way for a game and sets it up. A set-up that fails is logged and aborted.</summary>
    private void start(GameType type, Action setUp)
    {
        endPendingWaits();
        (gameType, gameWon, isRecorded, isNewHighScore, inputAllowed) = (type, false, false, false, false);
        (currentBoard, rules, remainingTiles) = (null, default, 0);
        scoreKeeper.reset();
        setTimeMode(type == GameType.STORY ? TimeMode.BONUS : TimeMode.TIMER);
        resetClock();
        try
        {
            alwaysDisableOnGameStart.ForEach(node => node.SetActive(false));
            dialogManager.reset();
            hideLoadingPanel();
            showOnly(gameRig);
            App.Host.Device.StaysAwake = true;
            setUp();
            audio.start();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            abortConfirmed();
        }
    }

    private void _beginSocialGame(IBoardDescriptor board)
    {
        PelmoPreferences.IncrementInt(GamesPlayedKey);
        // For 144 tiles the rules come to 900 seconds and, since 144 / 50 + 1 = 3.88, an allowance
        // of 4 hints and 4 undos.
        dealGame(board, generateGameRules(board));
        reportStart("multiplayer", board.getBoardName());
        afterInstructions(beginPlay);
    }

    private void _beginStoryModeGame(IBoardDescriptor board, bool showProverbs, string world)
    {
        PelmoPreferences.IncrementInt(GamesPlayedKey);
        (storyModeStartedTime, isClassic) = (Clock.Time, world == ClassicWorld);
        dealGame(board, generateGameRules(board));
        reportStart(storyKind, isClassic ? board.getBoardName() : world);
        afterInstructions(showProverbs ? () => proverbPanel.show(beginPlay) : beginPlay);
    }

    private void dealGame(IBoardDescriptor board, GameRules gameRules)
    {
        (rules, currentLayoutName) = (gameRules, board.getBoardName());
        setTime(rules.timeSeconds);

        // A tournament grants its own hints and undos; every other game draws on the player's inventory.
        var isGranted = gameType == GameType.SKILLZ;
        hints.open(isGranted ? rules.hints : null);
        undos.open(isGranted ? rules.undos : null);

        buildBoard(board, solvable: true, clickable: true, showSelectable: true, rootNode: null);
        cameraManager.gameStarted();
        // Generated rules allow at least one undo, so the button is hidden only by rules that were
        // read with undos at 0, which is also their default.
        gameUi.UndoButtonVisible(rules.undos != 0);
        updateCounters();
    }

    private void reportStart(string kind, string subject)
    {
        // Kept as the prefix for later events: a head-to-head game on turtle reports
        // multiplayer:turtle:started, and showSolution adds SolutionShown to the same prefix.
        gameAnalyticsName = $"{kind}:{subject}";
        Analytics.DesignEvent($"totals:game_started:{kind}");
        Analytics.DesignEvent($"{gameAnalyticsName}:started");
    }

    private void beginPlay()
    {
        // The game may have ended while instructions or a proverb were up; a late callback must
        // not start the clock.
        if (gameOver)
            return;
        AnimationAudioTrigger.playClip("deal");
        startTimer();
        inputAllowed = true;
    }
}
