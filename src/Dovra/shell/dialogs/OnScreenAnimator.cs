namespace Dovra.Shell;

/// <summary>Slides its own widget in from the left whenever it is shown.</summary>
public sealed class OnScreenAnimator : Component
{
    private Routine? slideIn;

    public void show()
    {
        slideIn = PanelSlide.slideIn(this, (Widget)Node);
        FullFrameRate.holdFor(Node, PanelSlide.Seconds);
    }

    public void hide(Action onHidden)
    {
        slideIn?.Stop();
        PanelSlide.slideOut((Widget)Node).Then(onHidden);
        FullFrameRate.holdFor(Node, PanelSlide.Seconds);
    }

    protected override void OnEnable() => show();
}
