namespace Dovra.Account;

/// <summary>A small form over the profile, which checks its fields and sends one request.</summary>
public sealed class ProfilePanel(Widget frame, Label error, IReadOnlyList<TextField> fields)
{
    public void open()
    {
        error.Text = "";
        foreach (var field in fields)
            field.Text = "";
        frame.SetActive(true);
        fields.First(field => field.IsActive).Focus();
    }

    public void close() => frame.SetActive(false);

    /// <summary>Shows the objection if there is one. Otherwise sends, and takes no input until the answer has come.</summary>
    /// <param name="send">Gets the steps for success and for failure.</param>
    public void save(string? objection, Action<Action, Action<string>> send, Action onSaved)
    {
        error.Text = objection ?? "";
        if (objection is not null)
            return;
        frame.Interactable = false;
        send(
            () =>
            {
                frame.Interactable = true;
                close();
                onSaved();
            },
            reason => (error.Text, frame.Interactable) = (reason, true)
        );
    }
}
