namespace Dovra.Account;

// Inviting friends, and reporting an install that came from an invitation. The service pays the inviter.
public sealed partial class FacebookManager
{
    private const string InvitationText = "Come play Mahjong Dovra with me - it's awesome!";
    private const int UsualInvitableLimit = 300;

    public FacebookInviteFriendSelector appInviteDialog = null!;

    /// <param name="image">The address of the picture.</param>
    public sealed class InvitableFriend(string name, string id, string image)
    {
        public readonly string name = name;
        public readonly string id = id;
        public readonly string image = image;
        public bool isSelected;
    }

    /// <summary>Shows the invite dialog, after a sign-in if need be, and reports how many were invited there.</summary>
    public void appInvite(Action<int>? callback = null) =>
        whenSignedIn(() => appInviteDialog.show(callback), () => callback?.Invoke(0));

    /// <summary>Always calls back, with the friends that could be read.</summary>
    public void getInvitableFriends(Action<List<InvitableFriend>> callback)
    {
        var limit = DevicePreferences.GetIntSetting("invitable_friends_limit", UsualInvitableLimit);
        network.Query(
            $"/me/invitable_friends?limit={limit},",
            result => callback([.. result?.list("data")?.maps.Select(read).OfType<InvitableFriend>() ?? []])
        );

        static InvitableFriend? read(JsonMap person) =>
            (person.text("name"), person.text("id")) is ({ } name, { } id)
                ? new(name, id, person.map("picture")?.map("data")?.text("url") ?? "")
                : null;
    }

    public void addFriend(Action onAdded) => network.AddFriend(onAdded);

    /// <param name="callback">Gets whether the request went out, and how many friends were selected.</param>
    public void inviteFriends(List<InvitableFriend> candidates, Action<bool, int> callback)
    {
        var ids = candidates.Where(friend => friend.isSelected).Select(friend => friend.id).ToList();
        if (ids.Count == 0)
        {
            callback(false, 0);
            return;
        }
        network.SendAppRequest(
            new(InvitationText, ids, $"{{invited_by:{getFbid()}}}"),
            result =>
            {
                var request = result?.textForm("request");
                if (request is not null)
                    account.trackInvite(request, null);
                callback(request is not null, ids.Count);
            }
        );
    }

    /// <summary>The comma-separated ids of the invitations that an app link names; empty if it names none.</summary>
    public static string requestIdsOf(string appLink)
    {
        var parameters = appLink.Split('?').ElementAtOrDefault(1)?.Split('&') ?? [];
        var ids = parameters.Select(pair => pair.Split('=')).LastOrDefault(pair => pair is ["request_ids", _, ..]);
        return ids?[1].ToUpperInvariant().Replace("%2C", ",") ?? "";
    }

    private static void queryAppLink()
    {
        // An invited guest may sign in later, which is a login too.
        if (!isSignedIn)
            account.fireOnLogin.Add(queryAppLink);
        else
            network.GetAppLink(link =>
            {
                if (!string.IsNullOrEmpty(link))
                    account.trackInstall(requestIdsOf(link), null);
            });
    }
}
