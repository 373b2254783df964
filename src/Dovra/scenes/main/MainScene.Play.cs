namespace Dovra.Scenes;

internal sealed partial class MainScene
{
    private readonly GameManager gameManager = new();

    // The screens that the game controller switches between. Each area puts its cameras and canvases inside them.
    private readonly Node welcomeRig = new Node("welcomeRig").Hidden();
    private readonly Node layoutMenuRig = new Node("layoutMenuRig").Hidden();
    private readonly Node leagueRig = new Node("leagueRig").Hidden();
    private readonly Node storyModeRoot = new Node("storyModeRoot").Hidden();

    partial void BuildPlay()
    {
        world.AddRange(welcomeRig, layoutMenuRig, leagueRig, storyModeRoot);
        table.Attach(gameManager);
        gameManager.gameRig = gameRig;
        gameManager.welcomeRig = welcomeRig;
        gameManager.layoutMenuRig = layoutMenuRig;
        gameManager.leagueRig = leagueRig;
        gameManager.storyModeRoot = storyModeRoot;
        gameManager.blackoutCanvas = fader;
        gameManager.questionDialog = question;
    }
}
