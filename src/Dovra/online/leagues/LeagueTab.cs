namespace Dovra.Online;

/// <summary>Chooses one of a league's tables. The chosen tab is lit and takes no clicks.</summary>
public sealed class LeagueTab : Widget
{
    private const float TabHeight = 56;

    private readonly Button button;
    private readonly Label label;

    public LeagueTab(string text, Action onClick)
    {
        label = Strong(text).Small();
        button = Add(Tappable(onClick, label).Tall(TabHeight).Padded(new(Theme.Tight, 0)));
        isChosen = false;
    }

    public bool isChosen
    {
        get => !button.Interactable;
        set
        {
            button.Interactable = button.ShowsState = !value;
            (button.Surface, label.Color) = value ? (Theme.PrimaryFace, Theme.Ink) : (Theme.SecondaryFace, Theme.Ivory);
        }
    }
}
