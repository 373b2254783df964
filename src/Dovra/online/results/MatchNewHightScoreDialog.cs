/*
 * Fades in a message about a new record and, once it has been closed and faded out, runs the
 * caller's continuation. Both public show methods word their text with describe and pass it to the
 * private show, which stores the callback for onClose. The three widget fields have to be assigned
 * before the first showing.
 */
namespace Dovra.Online;

/// <summary>Congratulates the player on a new top score.</summary>
public sealed class MatchNewHightScoreDialog : Component
{
    private const float FadeSeconds = 0.3f;

    public Label title = null!;
    public Label body = null!;
    public Widget canvasGroup = null!;

    private Action? onCloseAction;

    /// <param name="oldScore">0 if there was no record before.</param>
    public void showToday(int score, string? oldPlayer, int oldScore, Action onCloseAction) =>
        show("TOP SCORE TODAY", describe(score, oldPlayer, oldScore, "today", "today's"), onCloseAction);

    /// <inheritdoc cref="showToday"/>
    public void showAllTime(int score, string? oldPlayer, int oldScore, Action onCloseAction) =>
        show("ALL-TIME TOP SCORE", describe(score, oldPlayer, oldScore, "of all time", "the all time"), onCloseAction);

    public void onClose()
    {
        // The callback doubles as the sign that the dialog is open. It is cleared before the fade,
        // so a second press during those 0.3 seconds finds null and cannot continue twice.
        if (onCloseAction is not { } closed)
            return;
        onCloseAction = null;
        fadeTo(0).Then(() => Node.SetActive(false)).Then(closed);
    }

    private static string describe(int score, string? oldPlayer, int oldScore, string when, string whose)
    {
        var opening = $"Congratulations your score <color=green>{score}</color>";
        // The name ends up inside markup, so it is escaped; a record without a name counts as the
        // player's own.
        var holder = string.IsNullOrEmpty(oldPlayer) ? "you" : RichText.Escape(oldPlayer);
        return oldScore <= 0
            ? $"{opening} is the highest score {when}."
            : $"<color=#ffff00cc>{opening} just beat {whose} high score of <color=green>{oldScore}</color> held by <color=#ffff00ff>{holder}</color></color>";
    }

    private void show(string heading, string markup, Action onClosed)
    {
        (title.Text, body.Markup, onCloseAction, canvasGroup.Alpha) = (heading, markup, onClosed, 0);
        Node.SetActive(true);
        fadeTo(1);
    }

    private Tween fadeTo(float alpha)
    {
        // A fade that is still running is cancelled, so that two tweens do not drive the same
        // alpha.
        Tween.Cancel(canvasGroup);
        FullFrameRate.holdFor(Node, FadeSeconds);
        return Tween.Fade(canvasGroup, alpha, FadeSeconds);
    }
}
