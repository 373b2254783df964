using static Dovra.Account.RequestTemplates;

namespace Dovra.Account;

// Changes to the account. A failure hands over a text for the player to read.
public sealed partial class ProfileManager
{
    internal const string RefusedMessage = "Oops something went wrong.";

    public EditProfileDialog editProfileDialog = null!;

    public void showEditProfileDialog() => editProfileDialog.show(null);

    public void changeName(string newName, Action onSuccess, Action<string> onFailed)
    {
        if (_playerName?.Trim() == newName.Trim())
            onSuccess();
        else
            change(fill(changeNameUrl, newName), remember + onSuccess, onFailed, () => unableToSave(onFailed));

        void remember()
        {
            StoredAccount.name = _playerName = newName;
            setOnline();
        }
    }

    public void changePassword(string oldPass, string newPass, Action onSuccess, Action<string> onFailed)
    {
        var hash = Utils.toSha256(newPass);
        change(
            fill(changePasswordUrl, Utils.toSha256(oldPass), hash),
            (() => rememberPassword(hash)) + onSuccess,
            onFailed,
            () => unableToSave(onFailed)
        );
    }

    /// <summary>The device goes on logging in the way it did.</summary>
    public void addPassword(string pass, Action onSuccess, Action<string> onFailed)
    {
        var hash = Utils.toSha256(pass);
        change(
            fill(addPasswordUrl, hash),
            (() => StoredAccount.pass = hash) + onSuccess,
            onFailed,
            () => onFailed(RefusedMessage)
        );
    }

    private void change(string op, Action onSuccess, Action<string> onRefused, Action onNoAnswer) =>
        _doWebQuery(
            op,
            answer =>
            {
                if (answer?.has("success") != true)
                    onNoAnswer();
                else if (answer.truth("success") == true)
                    onSuccess();
                else
                    onRefused(answer.text("reason") ?? RefusedMessage);
            }
        );

    private void unableToSave(Action<string> onFailed)
    {
        showGenericError();
        onFailed("unable to save");
    }
}
