namespace Dovra.Account;

/// <summary>A row of the list of friends who play.</summary>
public sealed class FacebookFriendSelectorItem : Widget
{
    public FacebookFriendSelectorItem(FacebookManager.FacebookPlayer friend) =>
        Add(Card(new LiveAvatar().Set(avatar => avatar.set(friend.id)), Strong(friend.name).Left().Growing()));
}
