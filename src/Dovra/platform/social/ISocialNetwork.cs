namespace Dovra.Platform;

/// <summary>The social network's SDK. It calls back on the main thread, with null for a result that did not come.</summary>
public interface ISocialNetwork
{
    bool IsInitialised { get; }

    /// <summary>Null while nobody is logged in. A login outlasts the process.</summary>
    AccessToken? Token { get; }

    /// <summary>Where the graph is served, without a closing slash.</summary>
    string GraphAddress { get; }

    void Initialise(string appId, Action done);

    void ReportActivation();

    /// <param name="ended">Runs whatever came of it; <see cref="Token"/> tells.</param>
    void LogIn(IReadOnlyList<string> permissions, Action ended);

    void LogOut();

    void Query(string path, Action<JsonMap?> answered);

    /// <param name="answered">Its result holds "request" if the request went out.</param>
    void SendAppRequest(AppRequest request, Action<JsonMap?> answered);

    /// <summary>Shows the network's own invitation screen, which needs no login.</summary>
    void SendAppInvite(string appLink, Action<AppInviteResult> ended);

    /// <summary>Shows the network's own screen for making a new friend.</summary>
    void AddFriend(Action added);

    /// <summary>The link by which the player came to the game.</summary>
    void GetAppLink(Action<string?> answered);
}

/// <remarks>Not a record, whose text form would put the token into any log that mentions it.</remarks>
public sealed class AccessToken(string userId, string text)
{
    public string UserId => userId;
    public string Text => text;
}

public sealed record AppRequest(string Message, IReadOnlyList<string> Recipients, string Data);

/// <param name="DidComplete">The result's "did_complete", as text.</param>
public sealed record AppInviteResult(string? DidComplete = null, bool Cancelled = false, string? Error = null);
