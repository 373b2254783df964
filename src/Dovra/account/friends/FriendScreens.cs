namespace Dovra.Account;

internal static class FriendScreens
{
    private const float HeadArtSize = 88;

    public static Widget Friends(FacebookFriendSelector friends, Action onInvite, Action onChallenge)
    {
        var dialog = TallDialog(
                "FRIENDS",
                Row(Art("friends", HeadArtSize), Text("Your friends who play Mahjong Dovra.").Left().Growing()),
                friends.list = new("No friends here yet.\nInvite one, and earn coins when they join.", "friends"),
                Buttons(Secondary("CHALLENGE", onChallenge, "versus"), Primary("INVITE", onInvite, "invite"))
            )
            .Closable(friends.close);
        friends.dialogController = dialog.Controller;
        return dialog.With(friends);
    }

    public static Widget Invite(FacebookInviteFriendSelector invite)
    {
        var dialog = TallDialog(
                "INVITE FRIENDS",
                Row(
                    Field("Search").Growing().As(out invite.searchField),
                    Checkbox("Select all", invite.selectAllChanged).As(out invite.selectAllToggle)
                ),
                invite.list = new("", "invite"),
                Buttons(
                    Secondary("ADD A FRIEND", invite.addFriend, "plus"),
                    Primary("SEND", invite.send, "mail").As(out invite.sendButton)
                )
            )
            .Closable(invite.close);
        invite.searchField.Changed += invite.searchChanged;
        (invite.dialogController, invite.canvasGroup) = (dialog.Controller, dialog.Panel);
        // Escape must not close the dialog while an invitation is being sent.
        dialog.All<BackButton>(includeInactive: true).Single().fireWhenNotInteractive = false;
        return dialog.With(invite);
    }

    public static Widget Offer(InviteFriendOffer offer)
    {
        offer.content = Dialog(
            "BETTER TOGETHER",
            Showpiece("friends"),
            Text("").Set(text => (text.Bold, text.FontSize) = (true, Theme.TitleText)).As(out offer.offerText),
            Buttons(
                Secondary("NOT NOW", offer.onClose).OnEscapeUnlessBusy(),
                Primary("INVITE", offer.onInviteFriends, "invite")
            )
        );
        return offer.content;
    }
}
