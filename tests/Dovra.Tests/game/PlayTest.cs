namespace Dovra.Tests.Game;

/// <summary>A guest with 50 coins on the start screen.</summary>
public abstract class PlayTest : HeadlessGame
{
    protected PlayTest() => Launch().PlayAsGuest();

    protected static GameManager Game => PlayMoves.Game;
    protected static int Coins => ProfileManager.instance.getCoins();

    /// <summary>The values sent with the events whose id ends in a text.</summary>
    protected List<float?> Reported(string ending) =>
        [.. Analytics.Designs.Where(sent => sent.Id.EndsWith(ending)).Select(sent => sent.Value)];

    protected void ClickFirstLevel(string world)
    {
        this.OpenWorld(world);
        Click((Widget)Stage.Active.Root.All<StoryModeTile>().First().Node);
    }

    protected void StartFirstLevel(string world)
    {
        ClickFirstLevel(world);
        this.AwaitPlay();
    }
}
