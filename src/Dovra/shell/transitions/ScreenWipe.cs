namespace Dovra.Shell;

/// <summary>Transitions whose old picture is drawn in front of everything, at the full frame rate.</summary>
public sealed class ScreenWipe : ScreenTransitions
{
    private readonly Picture overlay = new Picture { Fit = PictureFit.Stretch }
        .With(new Canvas(float.MaxValue), new FpsContoller())
        .Hidden();

    public static ScreenWipe use { get; private set; } = null!;

    protected override void OnWake()
    {
        use = claim(use, this);
        Node.Add(overlay);
    }

    protected override void draw(Texture? picture, float opacity)
    {
        (overlay.Texture, overlay.Alpha) = (picture, opacity);
        overlay.SetActive(picture is not null);
    }
}
