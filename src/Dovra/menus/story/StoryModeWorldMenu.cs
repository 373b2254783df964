namespace Dovra.Menus;

/// <summary>Pads the scrolling row of worlds so that its first and last entries can stand in the middle.</summary>
public sealed class StoryModeWorldMenu : Component
{
    public Widget horizontalLayout = null!;
    public Widget menuRect = null!;
    public Widget firstItem = null!;

    // Every frame, since the window can be resized.
    protected override void OnLateFrame()
    {
        menuRect.Canvas!.LayOut();
        horizontalLayout.Padding = new(MathF.Round((menuRect.Size.X - firstItem.Size.X) / 2), 0);
    }
}
