using System.Diagnostics.CodeAnalysis;

namespace Dovra.Account;

// Entering an existing account. The profile in the answer is what logs the player in; these only report on it.
public sealed partial class ProfileManager
{
    private const string NotFoundMessage =
        "Oh dear, we can't find you! Are you sure your name and password are correct?";

    public Node welcomeDialog = null!;

    /// <summary>Covers the screen while a login runs.</summary>
    public Node blackout = null!;

    /// <summary>Logs in the way this device last did, or offers the choices if it never has.</summary>
    public void doLoginNormal()
    {
        if (getLoginType() == LogInType.NONE)
            welcomeDialog.SetActive(true);
        else if (getLoginType() == LogInType.FACEBOOK)
            facebookLogin(underCover(setLoggedIn, _ => setLoggedOut()));
        else if (StoredAccount.credentialFor(getLoginType()) is { } credential)
            fetchProfileWithPassword(credential, underCover(setLoggedIn));
    }

    /// <summary>Logs in again after the session has expired. With no login stored it does not call back.</summary>
    public void fetchProfile(LoginCallback callback)
    {
        if (StoredAccount.credentialFor(getLoginType()) is { } credential)
            fetchProfileWithPassword(credential, callback);
        else if (getLoginType() == LogInType.FACEBOOK)
            fetchProfileSocially(callback);
        else
        {
            blackout.SetActive(false);
            welcomeDialog.SetActive(true);
        }
    }

    public void fetchProfileWithPassword(string credential, LoginCallback? callback) =>
        requestProfile(profileRequest(credential), _ => NotFoundMessage, callback);

    /// <summary>Shows nothing, and the player counts as logged in meanwhile.</summary>
    public void fetchProfileWithPasswordSilent(string credential, LoginCallback? callback) =>
        _doWebQueryInternal(
            profileRequest(credential),
            answer => finishLogin(succeeded(answer), hasReason(answer) ? NotFoundMessage : null, callback)
        );

    public void fetchProfileWithName(string name, string passwordHash, LoginCallback? callback) =>
        requestProfile(signer.profileWithName(name, passwordHash, StoredAccount.sequence), reason => reason, callback);

    private static string profileRequest(string credential) =>
        signer.profile(IdentityManager.playerId, credential, StoredAccount.sequence);

    /// <param name="explain">Turns the service's reason for a refusal into the callback's text.</param>
    private void requestProfile(string op, Func<string?, string?> explain, LoginCallback? callback)
    {
        isLoggedIn = false;
        _doWebQuery(
            op,
            answer =>
            {
                if (!namesAPlayer(answer) && !hasReason(answer))
                    showGenericError();
                finishLogin(namesAPlayer(answer), hasReason(answer) ? explain(answer.text("reason")) : null, callback);
            }
        );
    }

    /// <param name="error">The text for a failure; null for the generic one.</param>
    private void finishLogin(bool ok, string? error, LoginCallback? callback)
    {
        if (ok)
            setOnline();
        callback?.Invoke(ok, ok ? null : error ?? genericFailureMessage);
    }

    /// <summary>Raises the cover, and gives the callback that takes it down again.</summary>
    private LoginCallback underCover(Action onSuccess, Action<string?>? onFailed = null)
    {
        blackout.SetActive(true);
        return (ok, error) =>
        {
            blackout.SetActive(false);
            if (ok)
                onSuccess();
            else
                onFailed?.Invoke(error);
        };
    }

    /// <summary>A success that leaves us without a player id is no login: its credential would be stored for nobody.</summary>
    private static bool namesAPlayer(JsonMap? answer) => succeeded(answer) && IdentityManager.playerId is not null;

    private static bool hasReason([NotNullWhen(true)] JsonMap? answer) => answer?.has("reason") == true;
}
