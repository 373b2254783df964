namespace Dovra.Account;

// The player's own profile, and the friends who play.
public sealed partial class FacebookManager
{
    private const string ProfileQuery = "/me?fields=friends.fields(id,first_name,last_name),first_name,last_name";
    private const string FriendsQuery = "/me/friends?fields=id,first_name,last_name";

    private readonly Dictionary<string, FacebookPlayer> friendsDictionary = [];

    private Action<FacebookPlayer>? onProfileCallback;
    private FacebookPlayer profile = FacebookPlayer.NONE;

    public readonly record struct FacebookPlayer(string? id, string? firstName, string? lastName)
    {
        public static readonly FacebookPlayer NONE = new("", "", "");

        public string name => $"{firstName} {lastName}".Trim();

        public static FacebookPlayer from(JsonMap person)
        {
            return new(part("id"), part("first_name"), part("last_name"));

            string? part(string key) => person.has(key) ? person.text(key) : "";
        }
    }

    /// <summary>As of the last profile fetch or <see cref="refreshFriends"/>.</summary>
    public IReadOnlyList<FacebookPlayer> friends { get; private set; } = [];

    public string? getPlayerName() => isSignedIn ? profile.name : null;

    public bool isFriend(string? fbid) => isSignedIn && findFriend(fbid) is not null;

    /// <summary>A friend's full name; for anyone else, the fallback.</summary>
    public string getFacebookName(string? fbid, string fallback) => findFriend(fbid)?.name ?? fallback;

    /// <summary>A friend's record; for anyone else, one of empty texts.</summary>
    public FacebookPlayer getFacebookFriend(string? fbid) => findFriend(fbid) ?? FacebookPlayer.NONE;

    /// <summary>
    /// A failed fetch calls back too, and keeps what was known. Each caller is called back once: a fetch asked for while
    /// another runs waits with it, and does not take its caller's place.
    /// </summary>
    public void fetchFBProfile(Action<FacebookPlayer>? callback)
    {
        onProfileCallback += callback;
        network.Query(
            ProfileQuery,
            me =>
            {
                if (me is not null)
                    setProfile(FacebookPlayer.from(me) with { id = getFbid() }, readPeople(me.map("friends")) ?? []);
                (var waiting, onProfileCallback) = (onProfileCallback, null);
                waiting?.Invoke(profile);
            }
        );
    }

    /// <summary>Learns who has joined since the profile was fetched, without disturbing a login. Always calls back.</summary>
    public void refreshFriends(Action onDone) =>
        getFriends(current =>
        {
            if (current is not null && isSignedIn)
                setProfile(profile, current);
            onDone();
        });

    /// <summary>Has the player sign in first if need be. Calls back with null if that or the query fails.</summary>
    public void getFriendsPlayingThisGame(Action<JsonList?> callback) =>
        whenSignedIn(() => network.Query(FriendsQuery, result => callback(result?.list("data"))), () => callback(null));

    /// <summary>Calls back with null without a login, or if the query fails.</summary>
    public void getFriends(Action<List<FacebookPlayer>?> callback)
    {
        if (isSignedIn)
            network.Query(FriendsQuery, result => callback(readPeople(result)));
        else
            callback(null);
    }

    private static List<FacebookPlayer>? readPeople(JsonMap? result) =>
        result?.list("data")?.maps.Select(FacebookPlayer.from).ToList();

    private FacebookPlayer? findFriend(string? fbid) =>
        !string.IsNullOrEmpty(fbid) && friendsDictionary.TryGetValue(fbid, out var friend) ? friend : null;

    private void setProfile(FacebookPlayer player, List<FacebookPlayer> theirFriends)
    {
        (profile, friends) = (player, theirFriends);
        friendsDictionary.Clear();
        foreach (var friend in theirFriends)
            friendsDictionary[friend.id ?? ""] = friend;
    }
}
