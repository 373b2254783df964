/*
 * Activating the node drives the whole cycle: OnEnable slides the toast in, a timer waits
 * popupShowTime seconds, and leave slides it out and deactivates the node. A click skips the rest
 * of the entry or wait. Movement and timer both belong to popup, so cancelling its tweens stops
 * whichever is pending.
 */
namespace Dovra.Shell;

/// <summary>The toast: a short notice that slides down from the top edge, stays a moment and leaves.</summary>
public sealed class PopupController : Component
{
    public const string UnavailableMessage = "This option is not available right now.";

    private const float ShownY = 0;
    private const float Clearance = 148;
    private const float SlideSeconds = 0.3f;
    private const float DismissSeconds = 0.2f;

    public Widget popup = null!;
    public Label body = null!;
    public int popupShowTime = 4;

    private bool isClosing;

    /// <summary>Above the window's edge, wherever the toast rests.</summary>
    private float hiddenY => -(popup.Margin.Top + Clearance);

    /// <param name="message">Rich text.</param>
    public void show(string message)
    {
        body.Markup = message;
        Node.SetActive(true);
    }

    public void onClicked()
    {
        // Further clicks must not restart an exit already under way.
        if (isClosing)
            return;
        Tween.Cancel(popup);
        leave(DismissSeconds);
    }

    protected override void OnEnable()
    {
        isClosing = false;
        Tween.Cancel(popup);
        // Puts the toast above the edge before it moves: with a top margin of 100, hiddenY is
        // -(100 + 148) = -248. X is kept.
        popup.Position = popup.Position with { Y = hiddenY };
        slide(ShownY, SlideSeconds)
            .Eased(Ease.OutQuad)
            .Then(() => Tween.After(popup, popupShowTime, () => leave(SlideSeconds)));
    }

    private void leave(float seconds)
    {
        isClosing = true;
        slide(hiddenY, seconds).Eased(Ease.InQuad).Then(() => Node.SetActive(false));
    }

    private Tween slide(float y, float seconds)
    {
        FullFrameRate.holdFor(Node, seconds);
        return Tween.Move(popup, popup.Position with { Y = y }, seconds);
    }
}
