namespace Dovra.Account;

/// <summary>Asks for a name and a password. Whoever shows it reads the two fields, and hides it.</summary>
public sealed class AccountDialog : Component
{
    public Label title = null!;
    public TextField nameText = null!;
    public TextField passText = null!;
    public Label errorText = null!;
    public Button saveButton = null!;

    private Action<bool>? onComplete;

    /// <param name="onComplete">Gets true for each valid Save, and false for Cancel.</param>
    public void show(string title, string saveButtonText, Action<bool> onComplete)
    {
        clear();
        this.onComplete = onComplete;
        this.title.Markup = title;
        saveButton.Label.Markup = saveButtonText;
        Node.SetActive(true);
        nameText.Focus();
    }

    public void showError(string? error) => errorText.Text = error ?? "";

    public void clear()
    {
        nameText.Text = passText.Text = "";
        showError(null);
        setSaveButtonState();
    }

    public void setSaveButtonState() =>
        saveButton.Interactable =
            (AccountRules.checkName(nameText.Text) ?? AccountRules.checkPassword(passText.Text)) is null;

    public void onNameChanged() => setSaveButtonState();

    public void onPassChanged() => setSaveButtonState();

    public void endEdit() => validateInput();

    /// <summary>A field that is still empty passes.</summary>
    public bool validateInput()
    {
        var error = unlessEmpty(nameText, AccountRules.checkName) ?? unlessEmpty(passText, AccountRules.checkPassword);
        showError(error);
        return error is null;

        static string? unlessEmpty(TextField field, Func<string, string?> check) =>
            field.Text == "" ? null : check(field.Text);
    }

    public void saveClicked()
    {
        // Enter gets here too, past a disabled button.
        if (!validateInput() || !saveButton.Interactable)
            return;

        // A second Enter must not send again.
        Input.Focus = null;
        onComplete?.Invoke(true);
    }

    public void cancelClicked()
    {
        clear();
        onComplete?.Invoke(false);
    }

    protected override void OnDisable() => clear();
}
