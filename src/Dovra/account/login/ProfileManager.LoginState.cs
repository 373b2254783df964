namespace Dovra.Account;

// Who is logged in, and everybody who follows that.
public sealed partial class ProfileManager
{
    /// <summary>Stored by number.</summary>
    public enum LogInType
    {
        NONE,
        PASSWORD,
        PIN,
        FACEBOOK,
    }

    private readonly HashSet<IOfflineAwareComponent> offlineAwareComponents = [];
    private string? _playerName;

    /// <summary>Told the name at login, "-" at logout and "(offline)" when the session is lost.</summary>
    public event Action<string>? nameObservers;

    /// <summary>Each of these runs once, at the next login.</summary>
    public List<Action> fireOnLogin { get; private set; } = [];

    public bool isLoggedIn { get; private set; }

    public string? getPlayerName() => _playerName;

    /// <summary>0 while no player is known.</summary>
    public int getUserId() => int.TryParse(IdentityManager.playerId, out var id) ? id : 0;

    public string getPlayerPin() => StoredAccount.pin;

    /// <summary>How this device logs in.</summary>
    public LogInType getLoginType() => StoredAccount.loginType;

    /// <summary>Whether the account can be entered this way, as the service last said.</summary>
    public bool hasLoginType(LogInType kind) => authTypes.Contains(kind);

    public void doWhenLoggedIn(Action action)
    {
        if (isLoggedIn)
            action();
        else
            fireOnLogin.Add(action);
    }

    public void resisterOffLineAwareComponent(IOfflineAwareComponent component) =>
        offlineAwareComponents.Add(component);

    public void setLoggedIn()
    {
        isLoggedIn = true;
        _playerName = StoredAccount.name;
        (var waiting, fireOnLogin) = (fireOnLogin, []);
        waiting.ForEach(Log.Guard);
        foreach (var component in offlineAwareComponents.ToList())
            component.setOnline();
        notifyNameObservers(string.IsNullOrEmpty(_playerName) ? "-" : _playerName);
    }

    public void setLoggedOut()
    {
        if (!isLoggedIn)
            return;
        isLoggedIn = false;
        foreach (var component in offlineAwareComponents.ToList())
            component.setOffline();
        cookies = "";
        notifyNameObservers("-");
    }

    public void logout()
    {
        StoredAccount.forget();
        _playerName = null;
        facebookManager.logout();
        setLoggedOut();
        welcomeDialog.SetActive(true);
        gameManager.blackoutCanvas.transition(Stage.Reload, text: "logging out");
    }

    private void notifyNameObservers(string name) => Log.Guard(name, nameObservers);
}
