/*
 * Assembles the game around gameManager. BuildPlay attaches that manager to the table node, adds
 * the menu rigs to the world and links the manager to the other areas' components before any game
 * screen is built from it. The night sky, the game's dialogs and HUD, and the tournament entry
 * follow.
 */
namespace Dovra.Scenes;

internal sealed partial class MainScene
{
    /// <summary>
    /// These four exist from the start, so LinkGameManager can give the shuffle dialog its shop
    /// before BuildGameScreens builds the views around them.
    /// </summary>
    private readonly GameManager gameManager = new()
    {
        gameUi = new(),
        resultsManager = new(),
        statsManager = new(),
        shuffleDialog = new(),
    };

    // The screens that the game controller switches between. Each area puts its cameras and canvases inside them.
    private readonly Node welcomeRig = new Node("welcomeRig").Hidden();
    /// <summary>
    /// BuildSocial and BuildMonetisation attach components to this rig before BuildPlay puts it in
    /// the world, so it has to exist as a field.
    /// </summary>
    private readonly Node layoutMenuRig = new Node("layoutMenuRig").Hidden();
    private readonly Node leagueRig = new Node("leagueRig").Hidden();
    private readonly Node storyModeRoot = new Node("storyModeRoot").Hidden();

    private void BuildPlay()
    {
        table.Attach(gameManager);
        world.AddRange(welcomeRig, layoutMenuRig, leagueRig, storyModeRoot);
        LinkGameManager();
        BuildNightSky();
        BuildGameScreens();
        BuildTournamentEntry();
    }

    private void LinkGameManager()
    {
        gameManager.gameRig = gameRig;
        gameManager.welcomeRig = welcomeRig;
        gameManager.layoutMenuRig = layoutMenuRig;
        gameManager.leagueRig = leagueRig;
        gameManager.storyModeRoot = storyModeRoot;
        gameManager.matchedTileNode = matchedTileNode;
        gameManager.environmentScaler = environmentScaler;
        gameManager.materials = [TileSets.material(0)];
        gameManager.tilePoolAtlased = tilePool;
        gameManager.cameraManager = cameraManager;
        gameManager.fullScreenEffects = fullScreenEffects;
        gameManager.blackoutCanvas = fader;
        gameManager.dialogManager = dialogManager;
        gameManager.questionDialog = question;
        gameManager.purchaseItemDialog = purchaseItemDialog;
        gameManager.selectTextureDialog = selectTextureDialog;
        gameManager.proverbPanel = proverbManager;
        gameManager.settingsManager = settingsManager;
        gameManager.storyModeManager = storyModeManager;
        gameManager.matchingManager = matchingManager;
        gameManager.challengeManager = challengeManager;
        gameManager.shuffleDialog.shop = shop;

        registry.gameManager = gameManager;
        // EscapeManager.backPressed falls back to this when no handler is registered, so the back
        // key then reaches the game manager.
        escapeManager.exitRequested = gameManager.exitRequested;
        settingsManager.selectTiles = gameManager.selectTextureDialogRequested;
    }

    private void BuildNightSky()
    {
        // Only the star field starts hidden; the night sky it is piled with does not.
        var sky = backdrop.Add(Pile(NightSky(), new StarField().Hidden().With(new StarsController())));
        gameRig.Attach(new GameRigController { environment = [sky] });
        // The game and league rigs get no trigger here.
        foreach (var rig in new[] { welcomeRig, layoutMenuRig, storyModeRoot })
            rig.Attach(new StarsTrigger());
    }

    private void BuildGameScreens()
    {
        var game = gameManager;
        // The builders create these three controllers, so the game manager can be given them only
        // afterwards. With the shuffle, results and statistics dialogs it is the other way round:
        // the manager holds the controllers and the builders receive them.
        var (abort, exit, instructions) = (
            GamePanels.Abort(game),
            GamePanels.Exit(game),
            InstructionsScreen.Build(game)
        );
        (game.abortDialog, game.exitDialog, game.instructionDialog) = (
            abort.Controller,
            exit.Controller,
            instructions.Controller
        );
        AddDialogs(
            abort,
            exit,
            instructions,
            ShuffleTilesScreen.Build(game.shuffleDialog),
            GameResultsScreen.Build(game.resultsManager, game),
            StatisticsScreen.Build(game.statsManager, game)
        );
        // Being inside gameRig, the HUD shows and hides together with the table's cameras.
        gameRig.Add(Sheet(Layer.Hud, HudScreen.Build(game.gameUi, game, cameraManager)));
        // This is a page and not in dialogManager's list. The manager keeps the node that Add
        // returns.
        game.instructionsRoot = pages.Add(AnimatedInstructionsScreen.Build(game));
    }

    private void BuildTournamentEntry()
    {
        // One delegate serves both the tournament connection and the FakeSkillz launcher, so
        // either way in reaches the same game manager.
        var skillzDelegate = new SkillzDelegate(gameManager);
        AddServices(
            new TournamentConnection(new SkillzMahjongDelegateBase(), new SkillzMahjongDelegateStandard(skillzDelegate))
        );

        var launcher = TournamentScreen.Build(new FakeSkillz(skillzDelegate));
        (gameManager.loadingPanel, gameManager.fakeSkillz) = (GamePanels.Loading(), launcher);
        // Only the launcher joins this list; the loading panel on the same sheet does not.
        gameManager.alwaysDisableOnGameStart.Add(launcher);
        world.Add(Sheet(Layer.Fader, gameManager.loadingPanel, launcher));
    }
}
