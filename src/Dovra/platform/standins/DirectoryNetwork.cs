using static Dovra.Account.RequestTemplates;

namespace Dovra.Platform;

/// <summary>Stands in for the social network with the web service's directory of people, who sign in by name alone.</summary>
public sealed class DirectoryNetwork : ISocialNetwork
{
    private const string Root = "/social";
    private const string UserKey = "directory:user";
    private const string TokenKey = "directory:token";

    public bool IsInitialised { get; private set; }

    /// <summary>
    /// Needs both entries: if either is missing, the player counts as logged out.
    /// </summary>
    public AccessToken? Token =>
        (StandInWire.Store.GetString(UserKey, null), StandInWire.Store.GetString(TokenKey, null))
            is ({ } user, { } token)
            ? new(user, token)
            : null;

    public string GraphAddress => BuildSettings.Current.ServiceAddress + Root;

    /// <summary>Drops a stored token that the directory no longer knows, so that the next login asks again.</summary>
    public void Initialise(string appId, Action done) =>
        AskAsUser(
            "me",
            answer =>
            {
                // Without a login or a readable answer, the answer is null and the stored entries
                // stay; only an answer that denies success removes them. Initialisation completes
                // in each of these cases.
                if (answer?.flag("success") == false)
                    LogOut();
                IsInitialised = true;
                done();
            }
        );

    /// <summary>The directory keeps no statistics.</summary>
    public void ReportActivation() { }

    public void LogIn(IReadOnlyList<string> permissions, Action ended) =>
        new DirectoryForm
        {
            Title = "SOCIAL SIGN-IN",
            Explanation = "Your name is all it takes. A name that has signed in before brings back its account.",
            Verb = "SIGN IN",
            Send = (name, answered) => Ask($"signin?{name}", answered),
            Accepted = person =>
            {
                // Both are stored before ended runs, because the caller learns the outcome from
                // Token.
                StandInWire.Store.SetString(UserKey, person.text("id"));
                StandInWire.Store.SetString(TokenKey, person.text("access_token"));
                ended();
            },
            Cancelled = ended,
        }.Show();

    public void LogOut()
    {
        StandInWire.Store.DeleteKey(UserKey);
        StandInWire.Store.DeleteKey(TokenKey);
    }

    /// <summary>
    /// Turns an unsuccessful answer into null. The leading slash is trimmed because Ask adds its
    /// own: /me is asked as /social/me.
    /// </summary>
    public void Query(string path, Action<JsonMap?> answered) =>
        AskAsUser(path.TrimStart('/'), answer => answered(answer?.flag("success") == true ? answer : null));

    public void SendAppRequest(AppRequest request, Action<JsonMap?> answered) =>
        Query(RequestTo(string.Join(',', request.Recipients)), answered);

    /// <summary>Without a login the invitation has no sender: the friend is listed, and nobody is rewarded.</summary>
    public void SendAppInvite(string appLink, Action<AppInviteResult> ended) =>
        new DirectoryForm
        {
            Title = "INVITE A FRIEND",
            Explanation = "Who would enjoy a game? They join by signing in with this name.",
            Verb = "INVITE",
            Send = (name, answered) =>
                AddPerson(
                    name,
                    person =>
                    {
                        // The second request uses AskAsUser and not Query, so a refusal reaches
                        // the form with its reason. Without a login or an id, the form judges the
                        // answer to add_person itself.
                        if (Token is not null && person?.text("id") is { } id)
                            AskAsUser(RequestTo(id), answered);
                        else
                            answered(person);
                    }
                ),
            Accepted = _ => ended(new(DidComplete: "true")),
            Cancelled = () => ended(new(Cancelled: true)),
        }.Show();

    /// <summary>
    /// Cancelling this form runs no callback.
    /// </summary>
    public void AddFriend(Action added) =>
        new DirectoryForm
        {
            Title = "ADD A FRIEND",
            Explanation = "Name someone you would like to invite. They join by signing in with this name.",
            Verb = "ADD",
            Send = AddPerson,
            Accepted = _ => added(),
        }.Show();

    public void GetAppLink(Action<string?> answered) => Query("applink", answer => answered(answer?.text("url")));

    private static string RequestTo(string ids) => fill("apprequests?to={0}", ids);

    private static void AddPerson(string name, Action<JsonMap?> answered) => Ask($"add_person?{name}", answered);

    private static void Ask(string path, Action<JsonMap?> answered) =>
        StandInWire.InScene.Ask($"{Root}/{path}", answered);

    private void AskAsUser(string path, Action<JsonMap?> answered)
    {
        // The separator depends on the path: me becomes me?access_token=..., while
        // apprequests?to=5 becomes apprequests?to=5&access_token=... Without a login nothing is
        // sent, and answered runs before this method returns.
        if (Token is { } token)
            Ask($"{path}{(path.Contains('?') ? '&' : '?')}access_token={escape(token.Text)}", answered);
        else
            answered(null);
    }
}
