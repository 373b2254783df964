namespace Dovra.Account;

// What an answer says about the session, and getting a session back once it is lost.
public sealed partial class ProfileManager
{
    public enum OfflineReason
    {
        INTERNET,
        SERVER,
    }

    private const int MostRelogins = 2;
    private const float SettledReloginWait = 5;

    private int reauthAttempts;
    private bool reconnectionInProgress;
    private Routine? offlineTask;

    /// <summary>The session is lost, and a login is being tried in the background.</summary>
    public bool offline { get; private set; }

    public bool isOnline => !offline;

    /// <summary>
    /// Sends an operation and calls back with its answer, or with null if that was unreadable. It waits out a lost
    /// connection, and logs in again and resends when the session has expired.
    /// </summary>
    public void _doWebQuery(string op, Action<JsonMap?>? callback) => query(op, callback, resends: 0);

    public void ping(LoginCallback? callback) =>
        _doWebQueryInternal(
            RequestTemplates.pingUrl,
            answer =>
                finishLogin(isPong(answer), hasReason(answer) ? "Oh dear, unable to reach the server!" : null, callback)
        );

    public void setLostSession(OfflineReason reason)
    {
        if (offline || reconnectionInProgress)
            return;
        Log.Info($"The session is lost ({reason}).");
        offlineTask?.Stop();
        offline = true;
        notifyNameObservers("(offline)");
        offlineTask = StartRoutine(_lostSessionTask());
    }

    public void setOnline()
    {
        offline = false;
        offlineCanvas.online();
    }

    private void query(string op, Action<JsonMap?>? callback, int resends) =>
        _doWebQueryInternal(
            op,
            answer =>
            {
                checkSession(answer);
                if (!isExpired(answer))
                    callback?.Invoke(answer);
                // A good login restarts the count of attempts, so the request keeps one of its own.
                else if (reauthAttempts >= MostRelogins || resends >= MostRelogins)
                {
                    reauthAttempts = 0;
                    callback?.Invoke(answer);
                }
                else
                {
                    reauthAttempts++;
                    fetchProfile(
                        (ok, _) =>
                        {
                            if (ok)
                                query(op, callback, resends + 1);
                            else
                                callback?.Invoke(answer);
                        }
                    );
                }
            }
        );

    private void checkSession(JsonMap? answer)
    {
        if (answer?.has("maintenance") == true)
            showMaintenanceModeDialog(answer.text("maintenance"));
        else if (answer?.flag("session") is not { } hasSession)
            setLostSession(answer is null ? OfflineReason.INTERNET : OfflineReason.SERVER);
        else if (!hasSession)
            setLoggedOut();
        else if (!isExpired(answer))
            reauthAttempts = 0;
    }

    private static bool isExpired(JsonMap? answer) => answer?.text("error") == "no session";

    private IEnumerator<Wait> _lostSessionTask()
    {
        _playerName = StoredAccount.name;
        var loginType = getLoginType();
        var wait = Dice.Range(0.7f, 2f);
        while (offline)
        {
            if (reconnectionInProgress)
            {
                yield return Wait.NextFrame;
                continue;
            }
            reconnectionInProgress = true;
            loginSilently(loginType, (_, _) => reconnectionInProgress = false);
            if (wait < SettledReloginWait)
                wait += Dice.Range(0.1f, 0.4f);
            yield return Wait.Seconds(wait);
        }
        offlineTask = null;
    }

    private void loginSilently(LogInType loginType, LoginCallback callback)
    {
        if (StoredAccount.credentialFor(loginType) is { } credential)
            fetchProfileWithPasswordSilent(credential, callback);
        else if (loginType == LogInType.FACEBOOK)
            facebookLoginSilent(callback);
        else
            ping(callback);
    }
}
