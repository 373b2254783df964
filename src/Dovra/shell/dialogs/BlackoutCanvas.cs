namespace Dovra.Shell;

/// <summary>The fader: covers the screen around a change. A fade that is interrupted still makes its calls back.</summary>
public sealed class BlackoutCanvas : Component
{
    private const float FadeSeconds = 0.2f;

    public Widget canvasGroup = null!;
    public Label text = null!;
    public Node? spinner;

    private int fades;

    /// <summary>Fades out, calls back, and fades in again.</summary>
    public void transition(Action onBlackedOut, Action? onFadeIn = null, string text = "")
    {
        var fade = beginFade();
        showCaption(text, spinnerOn: false);
        Tween
            .Fade(canvasGroup, 1, FadeSeconds)
            .Then(() =>
            {
                Log.Guard(onBlackedOut);

                // If the callback began a fade of its own, the cover is now that fade's.
                if (fade == fades)
                    lift(onFadeIn);
                else
                    onFadeIn?.Invoke();
            });
    }

    /// <summary>Fades out, calls back, and stays until <see cref="fadein"/>.</summary>
    public void backout(Action onBlackedOut, string text = "", bool spinnerOn = false, float alpha = 1)
    {
        beginFade();
        showCaption(text, spinnerOn);
        Tween.Fade(canvasGroup, alpha, FadeSeconds).Then(onBlackedOut);
    }

    public void fadein(Action? onFadedIn = null)
    {
        beginFade();
        lift(onFadedIn);
    }

    protected override void OnDisable() => spinner?.SetActive(false);

    private int beginFade()
    {
        // Ending one fade can start its second half, and ending that hides the cover: so end them all, then show it.
        while (Tween.IsRunning(canvasGroup))
            Tween.Finish(canvasGroup);
        Node.SetActive(true);
        return ++fades;
    }

    private void showCaption(string caption, bool spinnerOn)
    {
        text.Markup = caption;
        spinner?.SetActive(spinnerOn);
    }

    private void lift(Action? onLifted) =>
        Tween
            .Fade(canvasGroup, 0, FadeSeconds)
            .Then(() =>
            {
                Node.SetActive(false);
                onLifted?.Invoke();
            });
}
