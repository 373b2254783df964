namespace Dovra.Menus;

/// <summary>The carousel of story worlds. It turns in anew each time it is shown.</summary>
public sealed class StoryModeCarousel() : CircleCarousel(KeyPrefix)
{
    public const string KeyPrefix = "story_mode_carousel";

    private const float IntroSeconds = 0.6f;

    public bool autoLayout = true;

    public override float? leastFrontness => 0.75f;

    public void doAutoLayout()
    {
        if (autoLayout)
            autoPosition();
        DistributeChildrenInCircle();
    }

    public void init()
    {
        applySizeSettings(autoLayout);
        Distribute();
        playIntro(defaultItem: 1, IntroSeconds);
    }

    protected override void OnEnable() => init();
}
