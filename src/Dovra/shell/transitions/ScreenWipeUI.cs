namespace Dovra.Shell;

/// <summary>Transitions whose old picture is shown by a screen's own widgets, so that others can stay in front of it.</summary>
public sealed class ScreenWipeUI(Widget alphaGroup, Picture image) : ScreenTransitions
{
    public static ScreenWipeUI use { get; private set; } = null!;

    protected override void OnWake()
    {
        use = claim(use, this);
        draw(null, 0);
    }

    protected override void draw(Texture? picture, float opacity) =>
        (image.Texture, alphaGroup.Alpha) = (picture, opacity);
}
