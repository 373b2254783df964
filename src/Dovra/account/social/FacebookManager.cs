namespace Dovra.Account;

/// <summary>The outcome of a social login; the texts are null unless it succeeded.</summary>
public delegate void SocialLoginCallback(bool ok, string? userId, string? name, string? token);

/// <summary>The game's client of the social network. This file: starting it, and logging in and out.</summary>
public sealed partial class FacebookManager : Component
{
    private static readonly string[] Permissions = ["public_profile", "user_friends"];

    /// <summary>A login that was asked for too early; a later one replaces it.</summary>
    private Action? onInited;

    private static ISocialNetwork network => Outside.Current.SocialNetwork;
    private static ProfileManager account => ProfileManager.instance;
    private static bool isSignedIn => network.Token is not null;

    /// <summary>The social id of the current login; null without one.</summary>
    public string? getFbid() => network.Token?.UserId;

    public void login(SocialLoginCallback callback)
    {
        if (!network.IsInitialised)
            onInited = () => login(callback);
        else if (isSignedIn)
            queryName(callback);
        else
            network.LogIn(Permissions, () => queryName(callback));
    }

    public void logout()
    {
        if (!isSignedIn)
            return;
        network.LogOut();
        setProfile(new(null, null, null), []);
    }

    protected override void OnStart()
    {
        initialise();
        account.fireOnLogin.Add(queryAppLink);
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && network.IsInitialised)
            network.ReportActivation();
        else if (hasFocus)
            initialise();
    }

    private void initialise()
    {
        if (!network.IsInitialised)
            network.Initialise(BuildSettings.Current.SocialAppId, onInitialised);
    }

    private void onInitialised()
    {
        network.ReportActivation();
        Utils.runOnce(ref onInited);
    }

    private static void queryName(SocialLoginCallback callback)
    {
        if (isSignedIn)
            network.Query("me?fields=first_name,last_name", report);
        else
            report(null);

        void report(JsonMap? me)
        {
            if (me is not null && Utils.hasStringValue(me, "first_name") && network.Token is { } token)
                callback(true, token.UserId, FacebookPlayer.from(me).name, token.Text);
            else
                callback(false, null, null, null);
        }
    }

    /// <summary>Runs a step that needs a social login, after creating the account for one if there is none.</summary>
    private static void whenSignedIn(Action step, Action onFailed)
    {
        if (isSignedIn)
            step();
        else
            account.createFacebookUser(created => (created ? step : onFailed)());
    }
}
