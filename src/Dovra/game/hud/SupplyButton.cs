namespace Dovra.Game;

/// <summary>The hint or the undo button: shows how many are left, or that more can be had.</summary>
public sealed class SupplyButton : Widget
{
    private const float HelperWidth = 128;

    private readonly Picture icon;
    private readonly Picture restockIcon = Art("coin", Theme.IconSize + Theme.Tight).Hidden();

    public SupplyButton(string caption, string iconName, Action onClick, string helperText, Side helperSide)
    {
        icon = Icon(iconName, Theme.Gold).Sized(Theme.IconSize + Theme.Tight);
        button = Add(HudScreen.Key(caption, onClick, icon, restockIcon, count));
        helper = Add(new Bubble(helperText, helperSide) { IgnoresPointer = true }.Hidden());
        helper.Button.AtMost(HelperWidth);
    }

    public Button button { get; }
    public Label count { get; } = Strong("");

    /// <summary>Points at the button when it has just run empty.</summary>
    public Bubble helper { get; }

    public void setEmpty(bool empty)
    {
        count.SetActive(!empty);
        icon.SetActive(!empty);
        restockIcon.SetActive(empty);
    }
}
