namespace Dovra.Shell;

/// <summary>Asks a question, or with one button makes a statement. A button without an action leaves the dialog open.</summary>
public class QuestionDialog : Component
{
    public Label questionText = null!;
    public Button yesButton = null!;
    public Button noButton = null!;

    private Action? noAction;
    private Action? yesAction;

    /// <param name="question">Rich text.</param>
    public void show(string question, string? noText, string? yesText, Action? noAction, Action? yesAction)
    {
        questionText.Markup = question;
        (this.noAction, this.yesAction) = (noAction, yesAction);
        Node.SetActive(true);
        label(noButton, noText);
        label(yesButton, yesText);
    }

    public void onYes() => answer(ref yesAction);

    public void onNo() => answer(ref noAction);

    /// <summary>The back key says no, or acknowledges a statement.</summary>
    public void onBack() => answer(ref noButton.ActiveSelf ? ref noAction : ref yesAction);

    private static void label(Button button, string? text)
    {
        button.Label.Markup = text ?? "";
        button.SetActive(text is not null);
    }

    private void answer(ref Action? pending)
    {
        if (pending is not { } action)
            return;
        Node.SetActive(false);
        pending = null;
        action();
    }
}
