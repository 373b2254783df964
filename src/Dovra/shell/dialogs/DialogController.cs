namespace Dovra.Shell;

/// <summary>Dims the screen and slides a dialog's panel in when it is shown, and out when it is closed.</summary>
public sealed class DialogController : Component
{
    public Node disableOnClose = null!;
    public float backgroundFadeInTime = 0.5f;
    public float backgroundFadeOutTime = 0.5f;
    public float backgroundTargetAlpha = Theme.CoverDimming;
    public Ease backgroundTweenType = Ease.OutQuad;
    public float panelAnimationTime = PanelSlide.Seconds;
    public Ease panelTweenType = PanelSlide.Easing;
    public Picture backgroundImage = null!;
    public Widget dialogPanel = null!;

    /// <summary>Runs each time the panel has slid out.</summary>
    public Action? onClose;

    private Routine? slideIn;

    public bool isClosing { get; private set; }

    /// <summary>Activates the dialog, or brings it back if it is just closing.</summary>
    public void open()
    {
        if (Node.IsActive && isClosing)
            show();
        Node.SetActive(true);
    }

    public void show()
    {
        setClosing(false);
        Tween.Cancel(Node);
        slideIn = PanelSlide.slideIn(this, dialogPanel, panelAnimationTime, panelTweenType);
        Tween.Value(Node, 0, backgroundTargetAlpha, backgroundFadeInTime, dim).Eased(backgroundTweenType);
        FullFrameRate.holdFor(Node, backgroundFadeInTime);
    }

    public void close()
    {
        if (isClosing)
            return;
        setClosing(true);
        slideIn?.Stop();
        Tween.Cancel(Node);
        PanelSlide.slideOut(dialogPanel, panelAnimationTime, panelTweenType).Then(() => onClose?.Invoke());
        Tween.Value(Node, backgroundImage.Color.A, 0, backgroundFadeOutTime, dim);

        var seconds = MathF.Max(panelAnimationTime, backgroundFadeOutTime);
        Tween.After(Node, seconds, () => disableOnClose.SetActive(false));
        FullFrameRate.holdFor(Node, seconds);
    }

    protected override void OnEnable() => show();

    // A leaving panel takes no second click.
    private void setClosing(bool closing) => (isClosing, dialogPanel.IgnoresPointer) = (closing, closing);

    private void dim(float alpha) => backgroundImage.Color = backgroundImage.Color.WithAlpha(alpha);
}
