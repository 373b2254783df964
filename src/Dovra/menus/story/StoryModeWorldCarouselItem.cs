namespace Dovra.Menus;

/// <summary>A world on the story carousel. Its node's name is the world's name in analytics.</summary>
public sealed class StoryModeWorldCarouselItem : CarouselEntry
{
    /// <summary>Straying this many pixels from the press, at any moment, makes it a swipe.</summary>
    private const float SwipeReach = 10;

    public StoryModeManager storyModeManager = null!;
    public StoryModeWorldLayoutProvider layoutProvider = null!;
    public StoryWorld world = null!;

    public override void Selected() =>
        PelmoPreferences.SetInt(CircleCarousel.selectionKey(StoryModeCarousel.KeyPrefix), index);

    public override void onSelected()
    {
        AudioManager.instance.playSelect();
        storyModeManager.loadWorld(layoutProvider, world.folder, world.allUnlocked, Node.Name);
    }

    protected override void OnFrame() => attachedToMouse &= pointerTravel <= SwipeReach;
}
