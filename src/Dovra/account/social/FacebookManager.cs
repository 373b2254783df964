namespace Dovra.Account;

/// <summary>The player's friends on the social network, and everybody's profile pictures.</summary>
public sealed partial class FacebookManager : Component
{
    public readonly record struct FacebookPlayer(string? id, string name);

    private readonly Dictionary<string, Texture> profilePictureCache = [];

    public List<FacebookPlayer> friends { get; } = [];

    /// <summary>The social id of the current login; null without one.</summary>
    public string? getFbid() => null;

    /// <summary>A friend's full name; for anyone else, the fallback.</summary>
    public string getFacebookName(string? fbid, string fallback) =>
        friends.Where(friend => friend.id == fbid).Select(friend => friend.name).FirstOrDefault(fallback);

    /// <summary>A friend's record; for anyone else, one of empty texts.</summary>
    public FacebookPlayer getFacebookFriend(string? fbid) =>
        friends.FirstOrDefault(friend => friend.id == fbid, new("", ""));

    /// <summary>The picture if it has been downloaded.</summary>
    public Texture? getProfilePic(string? fbid) => profilePictureCache.GetValueOrDefault(fbid ?? "");

    /// <summary>Always calls back, with null for an empty id or a failure.</summary>
    public void getProfilePic(string? fbid, Action<Texture?> callback) => callback(getProfilePic(fbid));
}
