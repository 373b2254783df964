namespace Dovra.Account;

/// <summary>The name-and-password dialog, the two notices of the service, and the login cover.</summary>
internal static class AccountScreens
{
    public const float AvatarSize = 96;

    public static Widget Account(AccountDialog account)
    {
        var dialog = Dialog(
            "ACCOUNT",
            Art("avatar", AvatarSize),
            Caption("An account brings your coins and matches to any device."),
            NameField("Name", () => account.passText.Focus()).As(out account.nameText),
            PasswordField("Password", account.saveClicked).As(out account.passText),
            ErrorLine().As(out account.errorText),
            Buttons(
                Secondary("CANCEL", account.cancelClicked).OnEscape(),
                Primary("", account.saveClicked).As(out account.saveButton)
            )
        );
        account.nameText.Changed += _ => account.onNameChanged();
        account.passText.Changed += _ => account.onPassChanged();
        account.nameText.EditEnded += account.endEdit;
        account.passText.EditEnded += account.endEdit;
        account.title = dialog.Title;
        return dialog.With(account);
    }

    /// <summary>A statement under a picture, with a single button.</summary>
    public static Widget Notice(QuestionDialog notice, string title, string art)
    {
        notice.noButton = Secondary("", notice.onNo);
        return Dialog(
                title,
                Art(art),
                Text("").As(out notice.questionText),
                Buttons(notice.noButton, Primary("", notice.onYes).OnEscape().As(out notice.yesButton))
            )
            .With(notice);
    }

    public static Widget LoginCover() =>
        Sheet(Layer.Fader, Dimmer(Theme.CoverDimming), BusySpinner())
            .Named("login cover")
            .Hidden()
            .With(new FpsContoller());

    public static TextField NameField(string placeholder, Action onSubmit)
    {
        var field = Field(placeholder, onSubmit);
        field.MaxLength = AccountRules.LongestName;
        field.Accepts = (_, _, added) => InputValidatorName.Validate(field.Text, added);
        return field;
    }
}
