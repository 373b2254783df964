using System.Security.Cryptography;

namespace Dovra.Account;

// The choices of the welcome dialog, and the requests that create an account.
public sealed partial class ProfileManager
{
    private const int LowestPin = 10000;
    private const int PinLimit = 99999;

    public AccountDialog accountDialog = null!;

    public void createNewGuest() => doCreateGuest();

    public void doCreateGuest() =>
        createNewPinUser_server(
            RandomNumberGenerator.GetInt32(LowestPin, PinLimit).ToString(),
            null,
            underCover(() => welcomeDialog.SetActive(false))
        );

    public void createAccount() =>
        askForAccount(
            "CREATE ACCOUNT",
            (name, password) => createNewUser_server(password, name, underCover(closeWelcome, accountDialog.showError))
        );

    public void existingUser() => askForAccount("LOGIN", loginByName);

    public void createNewPinUser_server(string pin, string? name, LoginCallback? callback) =>
        createUser(
            signer.createGuestUser(Utils.toSha256(pin), name),
            () => (StoredAccount.pin, StoredAccount.loginType) = (pin, LogInType.PIN),
            callback
        );

    public void createNewUser_server(string password, string? name, LoginCallback? callback)
    {
        var passwordHash = Utils.toSha256(password);
        createUser(signer.createUser(passwordHash, name), () => rememberPassword(passwordHash), callback);
    }

    private void createUser(string op, Action rememberLogin, LoginCallback? callback) =>
        _doWebQuery(
            op,
            answer =>
            {
                if (namesAPlayer(answer))
                    rememberLogin();
                finishLogin(
                    namesAPlayer(answer),
                    answer?.text("reason") ?? "Unable to create new user. Please check your internet connection.",
                    callback
                );
            }
        );

    private void loginByName(string name, string password)
    {
        var passwordHash = Utils.toSha256(password);
        fetchProfileWithName(name, passwordHash, underCover(onLoggedIn, onRefused));

        void onLoggedIn()
        {
            // The profile in the answer has stored the name as the account spells it, which may differ in case.
            StoredAccount.name = _playerName = StoredAccount.name ?? name;
            rememberPassword(passwordHash);
            closeWelcome();
        }

        void onRefused(string? error)
        {
            accountDialog.passText.Focus();
            accountDialog.showError(error);
        }
    }

    private void askForAccount(string title, Action<string, string> withNameAndPassword) =>
        accountDialog.show(
            title,
            "CONTINUE",
            saved =>
            {
                if (saved)
                    withNameAndPassword(accountDialog.nameText.Text, accountDialog.passText.Text);
                else
                    accountDialog.Node.SetActive(false);
            }
        );

    private void closeWelcome()
    {
        accountDialog.Node.SetActive(false);
        welcomeDialog.SetActive(false);
    }

    private static void rememberPassword(string passwordHash) =>
        (StoredAccount.pass, StoredAccount.loginType) = (passwordHash, LogInType.PASSWORD);
}
