/*
 * Drives the question, message, fade and toast dialogs of a freshly launched game as a player
 * would. Each test takes the live dialog with Get, shows it, then clicks, presses a key or lets
 * game time pass. Recorded callbacks, opened addresses and the state of the node give the verdict.
 */
namespace Dovra.Tests.Shell;

public sealed class DialogTests : HeadlessGame
{
    public DialogTests() => Launch();

    [Theory]
    [InlineData("NO", "NO", "no")]
    [InlineData("NO", "YES", "yes")]
    [InlineData("NO", null, "no")]
    [InlineData(null, null, "yes")]
    public void A_question_is_answered_once_by_click_or_Escape(string? noText, string? click, string expected)
    {
        var answers = new List<string>();
        var question = Get<QuestionDialog>();
        Wait(2);
        question.show("Sure?", noText, "YES", () => answers.Add("no"), () => answers.Add("yes"));

        // Escape answers "no" while there is a NO button; with noText null it answers "yes"
        // instead.
        if (click is null)
            Press(Key.Escape);
        else
            Click(click);

        // Comparing the whole list also catches a callback that runs twice.
        Assert.Equal([expected], answers);
        Assert.False(question.Node.IsActive);
    }

    [Theory]
    [InlineData("https://example.org/news", 1)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("calc.exe", 0)]
    public void A_message_opens_only_web_addresses(string url, int opened)
    {
        Get<MessageDialog>().show("News", "Read on", "OPEN", "CLOSE", url);
        Click("OPEN");
        Assert.Equal(opened, Machine.OpenedAddresses.Count);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    public void A_fade_that_interrupts_a_transition_shows_and_loses_no_callback(float after)
    {
        var (fader, calls) = (Get<BlackoutCanvas>(), new List<string>());
        Wait(2);
        fader.transition(() => calls.Add("black"), () => calls.Add("clear"));
        Wait(after);
        fader.backout(() => calls.Add("held"), "LOADING");
        Wait(1);

        // Both callbacks of the interrupted transition must still come, in their order, before the
        // one of the new fade.
        Assert.Equal(["black", "clear", "held"], calls);
        Assert.True(Sight.Shows("LOADING"));
        Assert.Equal(1, fader.canvasGroup.Alpha);
    }

    [Fact]
    public void A_toast_keeps_its_timing_when_its_text_is_replaced()
    {
        var toast = Get<PopupController>();
        toast.show("first");
        Wait(toast.popupShowTime - 1);
        toast.show("second");
        See("second");
        // Now popupShowTime + 1 seconds have passed since the first show but only 2 since the
        // second, so a restarted timer would be caught wherever popupShowTime exceeds 2.
        Wait(2);
        Assert.False(toast.Node.IsActive);
    }
}
