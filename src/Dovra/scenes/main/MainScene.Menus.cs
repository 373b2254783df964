/*
 * Builds the menus that lead into a game: the start screen with its carousel, story mode, the
 * proverb page and the layout selector. Fill runs BuildMenus after the other areas, so
 * layoutMenuRig and storyModeRoot are already in the world when it fills them.
 */
namespace Dovra.Scenes;

internal sealed partial class MainScene
{
    private readonly StoryModeManager storyModeManager = new();
    private readonly LayoutSelectorDialog layoutSelector = new();
    private readonly ProverbManager proverbManager = new()
    {
        allowNeverShowAgain = true,
        autoClose = true,
        autoCloseTime = 5,
    };

    private void BuildMenus()
    {
        BuildStartScreen();

        storyModeManager.gameManager = gameManager;
        // This single read of the lazy property creates the renderer and adds its node to the
        // world. The story manager and the layout selector then share that instance.
        storyModeManager.previewRenderer = layoutSelector.previewRenderer = storyPreviewRenderer;
        storyModeRoot.Add(StoryScreen.Build(storyModeManager));
        pages.Add(ProverbScreen.Build(proverbManager));
        AddDialogs(LayoutSelectorScreen.Build(layoutSelector));
        world.Add(Sheet(Layer.Fader, Dimmer(Theme.CoverDimming)).Hidden().With(new LayoutMenuBlackoutCanvas()));
    }

    private void BuildStartScreen()
    {
        // The carousel and its manager are given this one cover, so a change made by either shows
        // for both.
        var cover = CarouselView.IntroCover();
        var carousel = new Carousel
        {
            gameManager = gameManager,
            fadeCanvasGroup = cover,
            dynamicAlpha = true,
        };
        var tableCamera = TablePreviewCamera.Build(table);
        var manager = new CarouselManager
        {
            carousel = carousel,
            fadeCanvasGroup = cover,
            tablePreview = new(gameManager, tableCamera),
        };
        var view = new CarouselView(carousel);
        // Reading itemRenderer here is what creates it and puts its node in the world.
        StartCards.Link(manager, itemRenderer, view.swipe);

        var overlay = new StartOverlay
        {
            game = gameManager,
            settings = settingsManager,
            matches = matchingManager,
            challenges = challengePanel,
            matchLeague = matchLeaderboardManager,
            scoreLeagues = leaderboardManager,
            requestIndicator = requestIndicator,
            shop = shop,
            showFriends = () => friendSelector.show(),
        };
        // Arguments are evaluated before the call, so overlay.Build receives the manager after
        // StartCards.Link has run on it.
        layoutMenuRig.AddRange(
            new Node("start screen").With(manager, manager.tablePreview),
            new Node("carousel").With(carousel),
            tableCamera.Node,
            overlay.Build(manager, view)
        );
    }
}
