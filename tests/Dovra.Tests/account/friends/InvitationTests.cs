/*
 * Covers inviting friends from the selection dialog to the reward, and the offers that prompt a
 * player to invite. Tests reach the dialog through the friends screen, a locked layout or an
 * offer, and act on it by clicks. Offers depend on two stored values, the number of games played
 * and the active offer record, which OfferShowsAt and the tests write before asking the offer to
 * show. Used-up offers are remembered between calls, so the order of steps matters.
 */
namespace Dovra.Tests.Account;

public sealed class InvitationTests : AccountTest
{
    private static FacebookInviteFriendSelector Selector => Get<FacebookInviteFriendSelector>();

    [Fact]
    public void An_invited_friend_who_joins_pays_the_inviter_once_and_can_be_challenged()
    {
        this.SignIn("Mei Lin");
        this.OpenInvitations();
        See("No one to invite yet.");
        Click("ADD A FRIEND");
        this.SubmitName("Ada Okafor");
        Click("Ada Okafor");
        Click("SEND");
        Until(() => Sent("trackinvite").Count == 1);

        // Keeps the inviter's device so that it can be put back after the friend has played on
        // another one; both talk to the same service.
        var inviter = Machine;
        ChangeDevice();
        Launch().PlayAsGuest();
        Click("FRIENDS");
        this.SubmitName("Ada Okafor");
        Until(() => Sent("trackinstall").Count == 1);
        Launch().AwaitLogin();

        Machine = inviter;
        Launch();
        See("Ada Okafor has accepted your invite.");
        Click("COLLECT");
        Assert.Equal(70, Account.getCoins());
        Click("FRIENDS");
        Find("Ada Okafor");
        Click("CHALLENGE");
        Find("Player name or ID");
        Find("Ada Okafor");
    }

    [Fact]
    public void Select_all_takes_at_most_49_of_the_rows_on_show_and_ticks_outlive_a_search()
    {
        // Makes 60 friends, No10 to No69, which is more than one request may name.
        Web.Service.AddPeople(Enumerable.Range(10, 60).Select(number => $"Friend No{number}"));
        this.SignIn("Mei Lin");
        this.OpenInvitations();
        Assert.False(Selector.sendButton.Interactable);

        Click("Select all");
        Assert.Equal(49, Selector.selectedCount);
        // No10 was among the 49, so this click unticks it, and the "Select all" tick goes with it.
        Click("Friend No10");
        Assert.Equal((48, false), (Selector.selectedCount, Selector.selectAllToggle.IsOn));
        // The first click fills the selection again and the second empties it, which also disables
        // sending.
        Click("Select all");
        Click("Select all");
        Assert.Equal((0, false), (Selector.selectedCount, Selector.sendButton.Interactable));

        // Matches the ten names No60 to No69, despite the leading space and the capitals.
        Fill("Search", " NO6");
        Click("Select all");
        // Brings the other rows back; the request must still name just the ten ticked during the
        // search.
        Fill("Search", "");
        Find("Friend No10");
        Click("SEND");
        var request = Web.Requests.Single(request => request.AbsolutePath.EndsWith("/apprequests"));
        Assert.Equal(10, Parameter(request, "to")!.Split(',').Length);
    }

    [Fact]
    public void A_failed_send_leaves_the_dialog_open_and_reports_nobody()
    {
        Web.Service.AddPeople("Ada Okafor");
        this.SignIn("Mei Lin");
        var counts = new List<int>();
        Account.facebookManager.appInvite(counts.Add);
        Click("Ada Okafor");
        // The network goes down only now, since the friends had to load first.
        Web.IsDown = true;
        Click("SEND");
        See("could not be sent");
        Find("SEND");
        Press(Key.Escape);
        Press(Key.Escape);
        // Exactly one report, of zero: the failed send must not add one of its own.
        Assert.Equal([0], counts);
    }

    /// <summary>
    /// Escapes are decoded, the last of several equal keys wins, and a value ends at a second "=",
    /// so "2=3?request_ids=4" gives "2". The key must match whole, which rules out
    /// "other_request_ids".
    /// </summary>
    [Theory]
    [InlineData("dovra://invite?a=b&request_ids=1%2c2", "1,2")]
    [InlineData("dovra://invite?request_ids=1&request_ids=2=3?request_ids=4", "2")]
    [InlineData("dovra://invite?other_request_ids=1", "")]
    [InlineData("dovra://invite", "")]
    public void An_app_link_names_its_invitations(string link, string ids) =>
        Assert.Equal(ids, FacebookManager.requestIdsOf(link));

    [Fact]
    public void An_invitation_unlocks_a_layout_unless_it_is_cancelled()
    {
        this.PlayAsGuest();
        PelmoPreferences.SetBoolSetting("lock_four_hills", true);
        Launch();
        this.TapCard("four hills");
        Click("CANCEL");
        Assert.True(LayoutManager.isLocked("four hills"));

        Click("INVITE A FRIEND");
        this.SubmitName("Ada Okafor");
        Until(() => !LayoutManager.isLocked("four hills"));
    }

    [Fact]
    public void The_usual_offer_shows_at_games_20_and_50_only()
    {
        this.PlayAsGuest();
        Assert.Equal([20, 50], Enumerable.Range(0, 100).Where(OfferShowsAt));
    }

    [Fact]
    public void The_service_replaces_clears_and_uses_up_offers()
    {
        // The game counts stay below 20, so the usual offer cannot interfere. An offer's first
        // field identifies it: "a" shows once and stays used up even when another field changes. A
        // record with a bad number or too few fields shows nothing and does not use up "b", while
        // an extra field is tolerated. "CLEAR" forgets what was used, so "b" can show again at 16.
        this.PlayAsGuest();
        (string Record, int Games, bool Shows)[] story =
        [
            ("a,,5,1,0,0", 2, true),
            ("a,,5,9,0,0", 4, false),
            ("b,,five,9,0,0", 6, false),
            ("b,,5,9,0", 6, false),
            ("b,,5,9,0,0,extra", 6, true),
            ("b,,5,9,0,0", 7, false),
            ("Taken", 10, false),
            ("b,,5,9,0,0", 12, false),
            ("CLEAR", 14, false),
            ("b,Get {0} coins {now}},5,9,0,0", 16, true),
        ];
        foreach (var (record, games, shows) in story)
        {
            PelmoSecurePreferences.SetStringSetting("active_invite_offer", record);
            // The record stands on both sides so that a failure names the step it came from.
            Assert.Equal((record, shows), (record, OfferShowsAt(games)));
        }
        // Just {0} is filled in; the stray braces would make string.Format throw.
        Assert.Equal("Get 5 coins {now}}", Get<InviteFriendOffer>().offerText.Text);
    }

    [Fact]
    public void The_offer_stays_up_until_somebody_is_invited_and_is_then_used_up()
    {
        Web.Service.AddPeople("Ada Okafor");
        this.PlayAsGuest();
        PelmoPreferences.SetInt(GameManager.GamesPlayedKey, 20);
        Launch();
        See("20 FREE COINS");
        Click("INVITE");
        // Backing out of the dialog must not use up the offer, so INVITE is still there to click.
        Click("CANCEL");

        Click("INVITE");
        this.SubmitName("Mei Lin");
        Click("Ada Okafor");
        Click("SEND");
        Until(() => !Sight.Shows("20 FREE COINS"));
        Assert.Contains(("offer:invite:invited", null), Analytics.Designs);
        // The usual offer would show at 50 games, so its absence proves that the invitation used
        // it up.
        Assert.False(OfferShowsAt(50));
    }

    /// <summary>
    /// Overwrites the stored number of games before showing the offer, and the number stays changed
    /// afterwards. An offer that shows may be used up by the call itself.
    /// </summary>
    private static bool OfferShowsAt(int games)
    {
        var offer = Get<InviteFriendOffer>();
        PelmoPreferences.SetInt(GameManager.GamesPlayedKey, games);
        offer.show();
        return offer.content.ActiveSelf;
    }
}
