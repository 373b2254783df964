namespace Dovra.Menus;

/// <summary>One orientation's copy of a world's screen.</summary>
/// <param name="content">The grid that takes the level slots.</param>
public sealed record WorldLayout(Widget root, ScrollView scrollView, Widget content);

/// <summary>Where a world's level grid lives, and whether its levels begin with a proverb.</summary>
public sealed record StoryModeWorldLayoutProvider(WorldLayout landscape, WorldLayout portrait, bool showProverbs);

/// <summary>Shows the loaded world's screen in the current orientation, and carries the level slots over to it.</summary>
public sealed class StoryModeWorldManager : OrientationFollower
{
    private StoryModeWorldLayoutProvider? layoutProvider;
    private WorldLayout? active;

    public Widget itemsContainer => active!.content;

    public ScrollView scrollView => active!.scrollView;

    public StoryModeWorldLayoutProvider getLayoutProvider() => layoutProvider!;

    public void setLayoutProvider(StoryModeWorldLayoutProvider layoutProvider)
    {
        this.layoutProvider = layoutProvider;
        follow(OrientationManager.instance.getOrientation());
    }

    /// <summary>Scrolls no further than it takes to show the whole slot.</summary>
    public void bringIntoView(Widget slot)
    {
        slot.Canvas!.LayOut();
        var lowest = slot.Frame.Bottom + itemsContainer.Padding.Bottom - scrollView.Size.Y;
        scrollView.Offset = Math.Clamp(
            MathF.Min(MathF.Max(scrollView.Offset, lowest), slot.Frame.Y),
            0,
            scrollView.Range
        );
    }

    protected override void follow(ScreenOrientation orientation)
    {
        var previous = active;
        active = orientation == ScreenOrientation.LandscapeLeft ? layoutProvider?.landscape : layoutProvider?.portrait;
        if (active is null || active == previous)
            return;
        active.root.SetActive(true);
        previous?.root.SetActive(false);
        active.content.AddRange([.. previous?.content.Children ?? []]);
    }
}
