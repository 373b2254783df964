using static Dovra.Account.ProfileManager;

namespace Dovra.Account;

/// <summary>The player's profile: who they are, the changes they can make, and the way out of the account.</summary>
public sealed class EditProfileDialog : Component
{
    public TextField nameText = null!;
    public Label pinText = null!;
    public Label errorText = null!;
    public Button saveButton = null!;
    public Widget pinRoot = null!;
    public Widget guestHint = null!;
    public Button changeNameButtonRoot = null!;
    public Button changePasswordButtonRoot = null!;
    public Button addPasswordButtonRoot = null!;

    public ProfilePanel changeNameDialog = null!;
    public TextField changeNameDialog_nameInput = null!;

    public ProfilePanel changePasswordDialog = null!;
    public TextField changePasswordDialog_passwordInput = null!;
    public TextField changePasswordDialog_newPasswordInput1 = null!;
    public TextField changePasswordDialog_newPasswordInput2 = null!;
    public Widget changePasswordDialog_existingPinRoot = null!;
    public Label changePasswordDialog_existingPinText = null!;

    public ProfilePanel addPasswordDialog = null!;
    public TextField addPasswordDialog_newPasswordInput1 = null!;
    public TextField addPasswordDialog_newPasswordInput2 = null!;

    private Action? onComplete;

    private static ProfileManager account => ProfileManager.instance;
    private static bool logsInByPin => account.getLoginType() == LogInType.PIN;

    /// <param name="onComplete">Runs when the main window has saved a name.</param>
    public void show(Action? onComplete)
    {
        this.onComplete = onComplete;
        changeNameDialog.close();
        changePasswordDialog.close();
        addPasswordDialog.close();
        Node.SetActive(true);
    }

    public void cancelClicked() => Node.SetActive(false);

    public void onNameChanged() => saveButton.Interactable = true;

    public void saveClicked()
    {
        var objection = AccountRules.checkName(nameText.Text);
        errorText.Text = objection ?? "";
        if (objection is null)
            account.changeName(nameText.Text, onSaveSuccess, onSaveFailed);
    }

    public void onChangeName() => changeNameDialog.open();

    public void onChangeCancelClicked() => changeNameDialog.close();

    public void nameChangeSaveClicked()
    {
        var name = changeNameDialog_nameInput.Text;
        changeNameDialog.save(
            AccountRules.checkName(name),
            (saved, failed) => account.changeName(name, saved, failed),
            reopen
        );
    }

    public void onChangePassword()
    {
        changePasswordDialog_passwordInput.SetActive(!logsInByPin);
        changePasswordDialog_existingPinRoot.SetActive(logsInByPin);
        changePasswordDialog_existingPinText.Text = account.getPlayerPin();
        changePasswordDialog.open();
    }

    public void onPasswordChangeCancelClicked() => changePasswordDialog.close();

    public void paswordChangeSaveClicked()
    {
        var current = logsInByPin ? account.getPlayerPin() : changePasswordDialog_passwordInput.Text;
        var password = changePasswordDialog_newPasswordInput1.Text;
        changePasswordDialog.save(
            AccountRules.checkNewPassword(password, changePasswordDialog_newPasswordInput2.Text),
            (saved, failed) => account.changePassword(current, password, saved, failed),
            reopen
        );
    }

    public void onAddPassword() => addPasswordDialog.open();

    public void addPasswordCancelled() => addPasswordDialog.close();

    public void addPasswordSaveClicked()
    {
        var password = addPasswordDialog_newPasswordInput1.Text;
        addPasswordDialog.save(
            AccountRules.checkNewPassword(password, addPasswordDialog_newPasswordInput2.Text),
            (saved, failed) => account.addPassword(password, saved, failed),
            reopen
        );
    }

    public void logoutRequested() =>
        account.gameManager.askQuestion(
            "Are you sure you want to logout?",
            () => { },
            account.logout + (Action)cancelClicked
        );

    protected override void OnEnable()
    {
        clearName();
        pinText.Text = account.getPlayerPin();
        pinRoot.SetActive(pinText.Text != "");

        // The social network owns such an account's login; its name is still changed here, in the main window.
        var isEditable = account.getLoginType() != LogInType.FACEBOOK;
        var hasPassword = account.hasLoginType(LogInType.PASSWORD);
        changeNameButtonRoot.SetActive(isEditable);
        changePasswordButtonRoot.SetActive(isEditable && hasPassword);
        addPasswordButtonRoot.SetActive(isEditable && !hasPassword);
        guestHint.SetActive(logsInByPin && !hasPassword);
    }

    private void onSaveSuccess()
    {
        clearName();
        onComplete?.Invoke();
    }

    private void onSaveFailed(string reason) => errorText.Text = reason;

    private void clearName()
    {
        nameText.Text = errorText.Text = "";
        saveButton.Interactable = false;
    }

    /// <summary>Has the labels and the buttons read the account afresh.</summary>
    private void reopen()
    {
        if (!Node.ActiveSelf)
            return;
        Node.SetActive(false);
        Node.SetActive(true);
    }
}
