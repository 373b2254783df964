namespace Dovra.Account;

// Entering an account by a social login. The service checks the network's token.
public sealed partial class ProfileManager
{
    private const string SocialRefusedMessage = "Oh dear, we can't connect you using Facebook. Try again?";

    public FacebookManager facebookManager = null!;

    private Texture? avatar;

    /// <summary>The player's picture from the social network, if there is one.</summary>
    public Texture? getAvatar() => avatar;

    public void getProfilePic() =>
        facebookManager.getProfilePic(facebookManager.getFbid(), picture => avatar = picture ?? avatar);

    public void facebookLogin(LoginCallback? callback) => loginSocially(getProfileWithFacebookToken, callback);

    public void facebookLoginSilent(LoginCallback? callback) =>
        loginSocially(getProfileWithFacebookTokenSilent, callback);

    public void getProfileWithFacebookToken(string fbid, string token, LoginCallback? callback)
    {
        isLoggedIn = false;
        _doWebQuery(
            socialProfileRequest(fbid, token),
            answer =>
            {
                if (!succeeded(answer))
                    showGenericError();
                finishSocialLogin(answer, callback);
            }
        );
    }

    /// <summary>Shows nothing.</summary>
    public void getProfileWithFacebookTokenSilent(string fbid, string token, LoginCallback? callback)
    {
        isLoggedIn = false;
        _doWebQueryInternal(socialProfileRequest(fbid, token), answer => finishSocialLogin(answer, callback));
    }

    private static string socialProfileRequest(string fbid, string token) =>
        signer.profileFacebook(IdentityManager.playerId, fbid, token, StoredAccount.sequence);

    /// <summary>
    /// The login type follows the player id, and a sign-in may have stored it before the service had named anybody:
    /// the player that the answer names keeps it, so the next start logs them in again.
    /// </summary>
    private void finishSocialLogin(JsonMap? answer, LoginCallback? callback)
    {
        if (namesAPlayer(answer) && getLoginType() != LogInType.FACEBOOK)
            StoredAccount.loginType = LogInType.FACEBOOK;
        finishLogin(succeeded(answer), hasReason(answer) ? SocialRefusedMessage : null, callback);
    }

    /// <summary>The friends are fetched first, so that what the profile's answer announces can name them.</summary>
    private void loginSocially(Action<string, string, LoginCallback?> requestProfile, LoginCallback? callback) =>
        withSocialLogin(
            (fbid, _, token) =>
                facebookManager.fetchFBProfile(_ =>
                {
                    requestProfile(fbid, token, callback);
                    getProfilePic();
                }),
            () => callback?.Invoke(false, "An error occurred")
        );

    private void fetchProfileSocially(LoginCallback callback) =>
        withSocialLogin(
            (fbid, _, token) => getProfileWithFacebookToken(fbid, token, callback),
            () =>
            {
                setLoggedOut();
                callback(false, "Oh dear, we couldn't connect you through Facebook.");
            }
        );

    /// <param name="step">Gets the social id, the display name and the token.</param>
    private void withSocialLogin(Action<string, string, string> step, Action onFailed) =>
        facebookManager.login(
            (ok, fbid, name, token) =>
            {
                if (ok)
                    step(fbid!, name!, token!);
                else
                    onFailed();
            }
        );
}
