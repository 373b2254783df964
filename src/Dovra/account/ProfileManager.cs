namespace Dovra.Account;

/// <summary>The outcome of a login or of an account's creation; <paramref name="error"/> is for the player to read.</summary>
public delegate void LoginCallback(bool ok, string? error);

/// <summary>
/// The player's account, and the only client of the web service's main script. Every request is a routine of this
/// component: one that is under way when the scene ends is never called back.
/// </summary>
public sealed partial class ProfileManager : Component
{
    public const string genericFailureMessage = "Oops something went wrong! Are you connected to the internet?";

    public GameManager gameManager = null!;

    public ProfileManager() => instance = this;

    public static ProfileManager instance { get; private set; } = null!;

    public static string HOST_URL => BuildSettings.Current.ServiceAddress;

    /// <summary>Only ever an input of request hashes: never send, show, store or log it.</summary>
    public static string secret => BuildSettings.Current.SigningSecret;

    private static RequestSigner signer => new(secret);

    protected override void OnStart()
    {
        if (checkUpgradeRequired())
            return;
        _playerName = StoredAccount.name;
        doLoginNormal();
    }

    private static bool succeeded(JsonMap? answer) => answer?.flag("success") == true;

    private void showGenericError() => gameManager.showErrorDialog(genericFailureMessage);
}
