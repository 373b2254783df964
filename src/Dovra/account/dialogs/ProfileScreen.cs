using static Dovra.Account.AccountScreens;

namespace Dovra.Account;

internal static class ProfileScreen
{
    private const float WidestName = 360;

    public static Widget Build(EditProfileDialog profile)
    {
        profile.changeNameDialog = Form(
            "CHANGE NAME",
            profile.nameChangeSaveClicked,
            profile.onChangeCancelClicked,
            out var changeName,
            NameField("Your new name", profile.nameChangeSaveClicked).As(out profile.changeNameDialog_nameInput)
        );
        profile.changePasswordDialog = Form(
            "CHANGE PASSWORD",
            profile.paswordChangeSaveClicked,
            profile.onPasswordChangeCancelClicked,
            out var changePassword,
            Fact("Your PIN", out profile.changePasswordDialog_existingPinText)
                .As(out profile.changePasswordDialog_existingPinRoot),
            PasswordField("Current password", profile.paswordChangeSaveClicked)
                .As(out profile.changePasswordDialog_passwordInput),
            PasswordField("New password", profile.paswordChangeSaveClicked)
                .As(out profile.changePasswordDialog_newPasswordInput1),
            PasswordField("Repeat new password", profile.paswordChangeSaveClicked)
                .As(out profile.changePasswordDialog_newPasswordInput2)
        );
        profile.addPasswordDialog = Form(
            "ADD PASSWORD",
            profile.addPasswordSaveClicked,
            profile.addPasswordCancelled,
            out var addPassword,
            Caption("With your name and a password you can log in on any device."),
            Fact("Your name", out var loginName),
            PasswordField("New password", profile.addPasswordSaveClicked)
                .As(out profile.addPasswordDialog_newPasswordInput1),
            PasswordField("Repeat new password", profile.addPasswordSaveClicked)
                .As(out profile.addPasswordDialog_newPasswordInput2)
        );
        loginName.AtMost(WidestName).Attach(new AutoPlayerName());
        return Pile(MainWindow(profile), changeName, changePassword, addPassword)
            .Named("profile dialog")
            .Hidden()
            .With(profile, new BringToFront());
    }

    private static Widget MainWindow(EditProfileDialog profile)
    {
        var window = Dialog(
                "PROFILE",
                Row(
                    new AutoLiveSelfAvatar(AvatarSize),
                    Column(
                            Title("").Left().With(new RichAutoPlayerName()),
                            Line("", Theme.Muted).Left().With(new RichAutoPlayerId())
                        )
                        .Spaced(0)
                        .Justified(Align.Center)
                        .Growing(),
                    IconButton("edit", profile.onChangeName).Named("change name").As(out profile.changeNameButtonRoot)
                ),
                Fact("Your PIN", out profile.pinText).As(out profile.pinRoot),
                Caption("To log in again you need your name and this PIN, or a password.")
                    .As<Widget>(out profile.guestHint),
                Row(
                    NameField("New name", profile.saveClicked).Growing().As(out profile.nameText),
                    Primary("SAVE", profile.saveClicked).As(out profile.saveButton)
                ),
                ErrorLine().As(out profile.errorText),
                Row(
                    Secondary("ADD PASSWORD", profile.onAddPassword, "lock")
                        .Growing()
                        .As(out profile.addPasswordButtonRoot),
                    Secondary("CHANGE PASSWORD", profile.onChangePassword, "lock")
                        .Growing()
                        .As(out profile.changePasswordButtonRoot),
                    Danger("LOGOUT", profile.logoutRequested, "exit")
                ),
                Caption("").With(new RichVersionText())
            )
            .Closable(profile.cancelClicked);
        profile.nameText.Changed += _ => profile.onNameChanged();
        window.SetActive(true);
        return window;
    }

    private static Widget Fact(string caption, out Label value) =>
        Row(caption, out value).On(Theme.Card).Padded(new(Theme.Gap, Theme.Tight));

    private static ProfilePanel Form(
        string title,
        Action onSave,
        Action onCancel,
        out DialogFrame frame,
        params Widget[] content
    )
    {
        var cancel = Secondary("CANCEL", onCancel).OnEscapeUnlessBusy();
        var error = ErrorLine();
        frame = Dialog(title, [.. content, error, Buttons(cancel, Primary("SAVE", onSave))]);
        return new ProfilePanel(frame, error, [.. content.OfType<TextField>()]);
    }
}
