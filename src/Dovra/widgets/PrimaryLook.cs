namespace Dovra.Widgets;

/// <summary>Gives a primary button the secondary look while it is disabled, since its dark ink is lost on grey.</summary>
internal sealed class PrimaryLook : Component
{
    private bool isGold = true;

    protected override void OnLateFrame()
    {
        var button = (Button)Node;
        if (isGold == button.Interactable)
            return;
        isGold = button.Interactable;
        var (face, ink) = isGold ? (Theme.PrimaryFace, Theme.Ink) : (Theme.SecondaryFace, Theme.Ivory);
        (button.Surface, button.Label.Color) = (face, ink);
        foreach (var icon in button.Label.Parent!.Children.OfType<Picture>())
            icon.Color = ink;
    }
}
