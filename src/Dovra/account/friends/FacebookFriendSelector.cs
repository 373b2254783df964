using static Dovra.Account.FacebookManager;

namespace Dovra.Account;

/// <summary>Lists the friends who play. Opening it has the player sign in if need be.</summary>
public sealed class FacebookFriendSelector : FriendListDialog
{
    private Action? onComplete;
    private bool isFilling;

    public void show(Action? onComplete = null)
    {
        this.onComplete = onComplete;
        list.Rows.DestroyChildren();
        coverWhileLoading();
        social.getFriendsPlayingThisGame(populate);
    }

    /// <param name="friends">Null shows as an empty list.</param>
    public void populate(JsonList? friends)
    {
        list.Rows.DestroyChildren();
        foreach (var friend in friends?.maps ?? [])
            if (Utils.hasStringValue(friend, "first_name"))
                list.Rows.Add(new FacebookFriendSelectorItem(FacebookPlayer.from(friend)));
        isFilling = true;
        reveal();
        isFilling = false;
    }

    public void close()
    {
        dialogController.close();
        onComplete?.Invoke();
    }

    protected override void OnEnable()
    {
        if (!isFilling)
            show();
    }
}
