namespace Dovra.Menus;

/// <summary>The start screen's carousel.</summary>
public sealed partial class Carousel() : CircleCarousel(KeyPrefix)
{
    public const string KeyPrefix = "carousel";

    private const float IntroSeconds = 1;

    public enum CarouselType
    {
        CIRCLE,
        LINE,
    }

    public CarouselType carouselType;
    public GameManager gameManager = null!;

    /// <summary>Switches off the entries that are far from the front.</summary>
    public bool dynamicAlpha;

    private readonly FpsRequest fullRate = new();

    public static bool inputEnabled { get; set; } = true;

    public override float? leastFrontness => dynamicAlpha && !isLine ? 0.25f : null;

    protected override bool takesInput => inputEnabled;

    /// <summary>Sizes the filled carousel and turns it in to the entry that was last in front.</summary>
    public void init()
    {
        applySizeSettings(autoByDefault: true);
        homePosition = Node.WorldPosition;
        Distribute();
        gameManager.clearBoard();
        playIntro(defaultItem: 0, IntroSeconds);
    }

    /// <summary>Destroys the layout entries at the end of the frame.</summary>
    public void RemoveAll()
    {
        foreach (var item in Node.All<PreRenderedCarouselItem>(includeInactive: true))
            item.Node.Destroy();
    }

    public void clear() => RemoveAll();

    /// <summary>Puts the circle back to its first entry at once.</summary>
    public void RestorePosition()
    {
        if (!isLine)
            RotateToItem(0);
    }

    protected override void OnEnable() => ProcessAtItem();

    protected override void registerFps() => fullRate.hold(Node);

    protected override void unregisterFps() => fullRate.release();
}
