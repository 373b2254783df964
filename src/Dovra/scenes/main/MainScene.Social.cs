/*
 * Shares one FacebookManager between the registry and the profile manager, and builds the friend
 * list, invitation and offer screens, with ChallengeAFriend leading from the list into challenge
 * mode.
 */
namespace Dovra.Scenes;

internal sealed partial class MainScene
{
    private readonly FacebookManager facebookManager = new() { appInviteDialog = new() };
    private readonly FacebookFriendSelector friendSelector = new();

    private void BuildSocial()
    {
        registry.facebookManager = profileManager.facebookManager = facebookManager;
        profileManager.oneSignalManager = new() { profileManager = profileManager };
        AddServices(facebookManager, profileManager.oneSignalManager);
        AddDialogs(
            FriendScreens.Friends(friendSelector, () => facebookManager.appInvite(), ChallengeAFriend),
            FriendScreens.Invite(facebookManager.appInviteDialog)
        );
        // The offer joins the sheet without AddDialogs, so a game start does not hide it through
        // dialogManager.
        dialogs.Add(FriendScreens.Offer(layoutMenuRig.Attach(new InviteFriendOffer())));
    }

    /// <summary>The challenge dialog lists the friends of the last fetch, and some may have joined since.</summary>
    private void ChallengeAFriend()
    {
        friendSelector.close();
        // The method is passed as a callback: challenge mode starts only when refreshFriends
        // invokes it.
        facebookManager.refreshFriends(gameManager.startChallengeMode);
    }
}
