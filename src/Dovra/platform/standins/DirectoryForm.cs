/*
 * Asks for a first and a last name, sends them through the caller's Send and stays open until an
 * answer reports success or the player cancels. Show builds the sheet and fills the widget fields
 * that Submit, Finish and Close rely on, so it has to run first. Submit locks the sheet while a
 * request is out; Finish unlocks it, then either closes it and calls Accepted or shows the reason
 * and leaves room for another try.
 */
namespace Dovra.Platform;

/// <summary>The one screen of <see cref="DirectoryNetwork"/>: it asks for a person's name and sends it.</summary>
internal sealed class DirectoryForm
{
    private const string UnavailableText = "Social sign-in is unavailable with this service.";
    private const int LongestNamePart = 30;

    public required string Title { get; init; }
    public required string Explanation { get; init; }
    public required string Verb { get; init; }

    /// <summary>Gets the name as query parameters, and hands back the directory's answer.</summary>
    public required Action<string, Action<JsonMap?>> Send { get; init; }

    public required Action<JsonMap> Accepted { get; init; }
    /// <summary>
    /// Runs too when Show finds the service unavailable and opens nothing, so a caller that waits
    /// for an end still gets one.
    /// </summary>
    public Action? Cancelled { get; init; }

    private Widget sheet = null!;
    private TextField first = null!;
    private TextField last = null!;
    private Label error = null!;

    public void Show()
    {
        if (!StandInWire.IsAvailable)
        {
            InstanceManager.instance.popupController.show(UnavailableText);
            Cancelled?.Invoke();
            return;
        }
        // CANCEL adds two delegates: the sheet closes first, then Cancelled runs. If Cancelled is
        // null, the sum is just Close.
        var dialog = Dialog(
            Title,
            Mark(),
            Text(Explanation),
            Row(NamePart("First name", () => last.Focus()).As(out first), NamePart("Last name", Submit).As(out last)),
            ErrorLine().As(out error),
            Buttons(Secondary("CANCEL", Close + Cancelled).OnEscapeUnlessBusy(), Primary(Verb, Submit))
        );

        // In front of the login cover, which is up while a sign-in runs.
        Stage.Active.Root.Add(sheet = Sheet(Layer.Prompt, dialog));
        dialog.SetActive(true);
        first.Focus();
    }

    private static Widget Mark() =>
        Card(
                Art("friends", AccountScreens.AvatarSize),
                Column(
                        Strong("STAND-IN SOCIAL NETWORK", Theme.Ink).Left(),
                        Caption("A list of names on this computer. Nothing is sent anywhere else.", Theme.Ink).Left()
                    )
                    .Spaced(0)
                    .Justified(Align.Center)
                    .Growing()
            )
            .On(Theme.Paper);

    private static TextField NamePart(string placeholder, Action onSubmit) =>
        Field(placeholder, onSubmit).Growing().Set(field => field.MaxLength = LongestNamePart);

    private void Submit()
    {
        // Trimming makes a name of blanks count as missing.
        var (firstName, lastName) = (first.Text.Trim(), last.Text.Trim());
        if (firstName == "" || lastName == "")
        {
            error.Text = "Please enter a first and a last name.";
            return;
        }
        (error.Text, sheet.Interactable, Input.Focus) = ("", false, null);
        Send(RequestTemplates.fill("first_name={0}&last_name={1}", firstName, lastName), Finish);
    }

    private void Finish(JsonMap? answer)
    {
        sheet.Interactable = true;
        if (answer?.flag("success") == true)
        {
            // The sheet goes first, so a screen that Accepted opens is not covered by this one.
            Close();
            Accepted(answer);
            return;
        }
        // A null answer, as after a failed request, carries no reason and gets the general text.
        error.Text = answer?.text("reason") ?? "The directory is unavailable. Please try again.";
        first.Focus();
    }

    private void Close() => sheet.Discard();
}
