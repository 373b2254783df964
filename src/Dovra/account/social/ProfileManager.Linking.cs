/*
 * Gets a social login, sends it to the service and, if that accepts it, records Facebook as the
 * stored login type. Both createFacebookUser and addFacebookLogin end in link, and afterLinking
 * delays their success until the social profile fetch is over. On top of this, doLoginFacebook and
 * doCreateFbUser form a loop: a failure shows a dialog whose button starts again.
 */
using static Dovra.Account.RequestTemplates;

namespace Dovra.Account;

// Tying an account, new or existing, to a social login.
public sealed partial class ProfileManager
{
    private const string HasSocialLoginKey = "hasfblogin";

    /// <summary>Signs in. The service finds that person's account, or links the current one, or makes a new one.</summary>
    public void createFacebookUser(Action<bool>? callback = null)
    {
        var finish = underCover(() => callback?.Invoke(true), _ => callback?.Invoke(false));
        withSocialLogin(
            (fbid, name, token) => createFacebookUser_server(fbid, name, token, afterLinking(finish)),
            () => finish(false, null)
        );
    }

    public void createFacebookUser_server(string fbid, string displayName, string token, LoginCallback? callback) =>
        link(signer.createFbUser(fbid, token, displayName), callback);

    /// <summary>Links the current account.</summary>
    public void addFacebookLogin(LoginCallback callback) =>
        withSocialLogin(
            (fbid, name, token) => addFacebookLogin_server(fbid, name, token, afterLinking(callback)),
            () => callback(false, "Facebook login failed")
        );

    public void addFacebookLogin_server(string fbid, string displayName, string token, LoginCallback? callback) =>
        link(fill(addFbLoginUrl, fbid, token, displayName), callback);

    /// <summary>Insists on a social login: it asks again until one succeeds.</summary>
    public void doLoginFacebook()
    {
        // doCreateFbUser sets this flag after a success. Without it, no plain login is tried
        // first; with it, a failed login falls back to doCreateFbUser.
        if (!PelmoPreferences.GetBool(HasSocialLoginKey))
            doCreateFbUser();
        else
            facebookLogin(
                underCover(
                    setLoggedIn,
                    _ =>
                    {
                        gameManager.questionDialog.Node.SetActive(false);
                        doCreateFbUser();
                    }
                )
            );
    }

    public void doCreateFbUser()
    {
        // Set before the outcome is known. The addFacebookLogin path doesn't come through here and
        // gets its type from link.
        StoredAccount.loginType = LogInType.FACEBOOK;
        createFacebookUser(created =>
        {
            if (created)
            {
                PelmoPreferences.SetBool(HasSocialLoginKey, true);
                return;
            }
            setLoggedOut();
            gameManager.questionDialog.show(
                "Mahjong dovra needs Facebook login and permissions to continue.",
                null,
                "TRY AGAIN",
                null,
                doLoginFacebook
            );
        });
    }

    private void link(string op, LoginCallback? callback) =>
        _doWebQuery(
            op,
            answer =>
            {
                // Stored before finishLogin, so that a callback run from there already finds the
                // new type.
                if (succeeded(answer))
                    StoredAccount.loginType = LogInType.FACEBOOK;
                finishLogin(succeeded(answer), answer?.text("reason"), callback);
                if (!succeeded(answer))
                    showGenericError();
            }
        );

    /// <summary>Holds a success back until the friends are known.</summary>
    private LoginCallback afterLinking(LoginCallback callback) =>
        (linked, error) =>
        {
            if (!linked)
            {
                // Nothing was linked, so the welcome dialog is left alone and the error is passed
                // on.
                callback(false, error);
                return;
            }
            getProfilePic();
            welcomeDialog.SetActive(false);
            // fetchFBProfile calls back after a failed query too, so the link still counts as a
            // success when the friends couldn't be read.
            facebookManager.fetchFBProfile(_ => callback(true, null));
        };
}
