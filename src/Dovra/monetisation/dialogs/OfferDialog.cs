namespace Dovra.Monetisation;

/// <summary>A dialog that makes an offer and answers each show at most once. A second show replaces the first.</summary>
public abstract class OfferDialog : Component
{
    /// <summary>Not interactable while a video or a payment runs.</summary>
    public Widget canvasGroup = null!;
    public DialogController dialogController = null!;

    private Action<bool>? onComplete;

    public abstract void onWatchAd();

    public void onNo() => complete(false);

    public void complete(bool result)
    {
        dialogController.close();
        canvasGroup.Interactable = true;
        var callback = onComplete;
        onComplete = null;
        callback?.Invoke(result);
    }

    protected void open(Action<bool> onComplete)
    {
        this.onComplete = onComplete;
        dialogController.open();
        canvasGroup.Interactable = true;
    }

    /// <summary>Takes no more input until some work has ended, and completes with its result.</summary>
    protected void completeAfter(Action<Action<bool>> work)
    {
        canvasGroup.Interactable = false;
        work(complete);
    }
}
