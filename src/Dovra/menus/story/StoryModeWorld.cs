namespace Dovra.Menus;

/// <summary>A world in the scrolling row. A drag scrolls the row, and is no tap.</summary>
public sealed class StoryModeWorld : Button
{
    public StoryModeWorld(
        StoryModeManager storyModeManager,
        StoryModeWorldLayoutProvider layoutProvider,
        StoryWorld world
    ) =>
        Clicked += () =>
        {
            AudioManager.instance.playSelect();
            storyModeManager.loadWorld(layoutProvider, world.folder, world.allUnlocked, world.folder);
        };
}
