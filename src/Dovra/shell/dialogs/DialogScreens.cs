/*
 * Builds the widget trees for the question, message, toast and fader. Each method receives a
 * controller whose widget fields are still unset and fills them while the tree takes shape, mostly
 * through As(out ...). The controller is attached to the root at the end, so its Node is the
 * widget that gets shown and hidden.
 */
namespace Dovra.Shell;

internal static class DialogScreens
{
    private const float ToastHeight = 128;

    /// <summary>The toast rests under the row of controls that screens have along their top edge.</summary>
    private const float ToastTop = Theme.ControlHeight + 2 * Theme.Gap;

    public static Widget Question(QuestionDialog question)
    {
        // Stays hidden and serves as the back key's target; onBack then chooses between no and yes
        // by whether noButton is active.
        var back = new Button(question.onBack).Hidden();
        return Dialog(
                "",
                Statement().As(out question.questionText),
                Buttons(
                    Secondary("", question.onNo).As(out question.noButton),
                    Primary("", question.onYes).As(out question.yesButton)
                ),
                back
            )
            .Named("question")
            .With(question, new BackButtonBinder { targetButton = back });
    }

    public static Widget Message(MessageDialog message)
    {
        var dialog = Dialog(
            "MESSAGE",
            Statement().As(out message.body),
            Buttons(
                Secondary("", message.onCloseClicked).OnEscape().As(out message.closeButton),
                Primary("", message.onUrlClicked).As(out message.urlButton)
            )
        );
        // The heading belongs to the dialog itself, so it can only be taken once the dialog is
        // built; MessageDialog.show then replaces "MESSAGE".
        message.title = dialog.Title;
        return dialog.With(message);
    }

    public static Widget Toast(PopupController toast) =>
        Pile(
                Tappable(toast.onClicked, Row(Icon("info", Theme.Gold), Text("").Left().As(out toast.body)))
                    .Named("toast")
                    .On(Theme.Lacquer)
                    .Padded(new(Theme.Loose, Theme.Gap))
                    .AtMost(Theme.DialogWidth, ToastHeight)
                    .Margined(new(Theme.Gap, ToastTop, Theme.Gap, 0))
                    .Aligned(Align.Center, Align.Start)
                    .As<Widget>(out toast.popup)
            )
            .Hidden()
            .With(toast);

    public static Widget Fader(BlackoutCanvas fader)
    {
        var spinner = BusySpinner().Hidden();
        fader.spinner = spinner;
        fader.canvasGroup = Pile(Dimmer(), Column(spinner, Title("").As(out fader.text)).Centered()).Named("fader");
        // Starts clear, so the first fade rises from 0 instead of covering the screen at once.
        fader.canvasGroup.Alpha = 0;
        return fader.canvasGroup.Hidden().With(fader, new FpsContoller());
    }
}
