namespace Dovra.Menus;

public abstract partial class CircleCarousel
{
    private const int IntroDelayFrames = 3;
    private const float IntroFadeSeconds = 0.4f;
    private const float IntroDegrees = 180;

    /// <summary>Covers the screen until the intro fades it out.</summary>
    public Widget fadeCanvasGroup = null!;

    private Routine? introDelay;

    /// <summary>While set, no entry is reported as being in front.</summary>
    public bool startingUp { get; private set; } = true;

    protected void playIntro(int defaultItem, float turnSeconds)
    {
        startingUp = true;
        RotateToItem(PelmoPreferences.GetInt(selectionKey(keyPrefix), defaultItem));
        Tween.Cancel(fadeCanvasGroup);
        fadeCanvasGroup.Alpha = 1;
        fadeCanvasGroup.SetActive(true);
        registerFps();
        introDelay = Utils.waitFrames(
            this,
            IntroDelayFrames,
            () =>
            {
                liftCover();
                turn(IntroDegrees);
                tweenTurn(-IntroDegrees, turnSeconds, Ease.OutQuart).Then(finishIntro);
            }
        );
    }

    /// <summary>Goes straight to the end of a running intro, so that nothing can leave it half done.</summary>
    private void finishIntro()
    {
        if (introDelay is null)
            return;
        if (!introDelay.IsDone || !IsRunning)
            fadeCanvasGroup.SetActive(false);
        introDelay.Stop();
        (introDelay, startingUp) = (null, false);
        Tween.Cancel(Node);
        RotateToItem(selectedItem);
        unregisterFps();
    }

    private void liftCover() =>
        Tween.Fade(fadeCanvasGroup, 0, IntroFadeSeconds).Then(() => fadeCanvasGroup.SetActive(false));
}
