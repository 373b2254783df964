namespace Dovra.Shell;

/// <summary>The cover that shows while a reconnection drags on. Attach it to the cover's widget.</summary>
public sealed class OfflineCanvas : Component
{
    private const float FadeSeconds = 0.2f;

    /// <summary>The cover's opacity when shown.</summary>
    public float alpha = 1;

    private readonly FpsRequest request = new();

    private Widget canvasGroup => (Widget)Node;

    public void offline()
    {
        // Ending an interrupted hiding deactivates the cover, so that comes first.
        Tween.Finish(canvasGroup);
        canvasGroup.SetActive(true);
        Tween.Fade(canvasGroup, alpha, FadeSeconds);
    }

    public void online()
    {
        if (!canvasGroup.IsActive)
            return;
        Tween.Cancel(canvasGroup);
        Tween.Fade(canvasGroup, 0, FadeSeconds).Then(() => canvasGroup.SetActive(false));
    }

    protected override void OnEnable()
    {
        request.hold(Node);

        // A field underneath must not be typed into or submitted unseen.
        Input.Focus = null;
    }

    protected override void OnDisable() => request.release();
}
