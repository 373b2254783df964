/*
 * Follows an account tied to the social sign-in: making it, coming back to it, linking it to an
 * existing account and losing it again. The sign-in asks for a name, which SubmitName enters and
 * CANCEL declines, and the same name leads back to the same identity. Account ids count up from 1
 * in each test, so an id of 1 after a second sign-in means that the first account was found again
 * and no other was made.
 */
using static Dovra.Account.ProfileManager;

namespace Dovra.Tests.Account;

public sealed class SocialLoginTests : AccountTest
{
    [Fact]
    public void A_sign_in_makes_an_account_that_is_remembered_until_logout()
    {
        this.SignIn("Mei Lin");
        Assert.Equal(("Mei Lin", LogInType.FACEBOOK), (Account.getPlayerName(), Account.getLoginType()));
        var token = Parameter(Sent("createfbuser").Single(), "token")!;

        Launch().AwaitLogin();
        Assert.Single(Sent("getprofilefb"));
        Assert.NotNull(Account.getAvatar());
        // The token may be kept on the device for the next launch, but not in readable form.
        Assert.DoesNotContain(token, Machine.PreferenceText);

        this.LogOut();
        Assert.Null(Account.facebookManager.getFbid());
        this.SignIn("Mei Lin");
        Assert.Equal(1, Account.getUserId());
    }

    [Fact]
    public void A_sign_in_stored_before_the_service_named_the_player_is_kept_for_the_player_it_finds()
    {
        this.SignIn("Mei Lin");
        this.LogOut();
        // What a sign-in leaves whose account was made but whose answer was lost: the type, stored for nobody.
        StoredAccount.loginType = LogInType.FACEBOOK;
        Launch();
        this.SubmitName("Mei Lin");
        this.AwaitLogin();

        // This launch asks for no name, so the login before it stored the type for the player it
        // found.
        Launch().AwaitLogin();
        Assert.Equal((1, LogInType.FACEBOOK), (Account.getUserId(), Account.getLoginType()));
    }

    [Fact]
    public void A_signed_in_player_renames_themself_but_has_no_password_or_name_panel()
    {
        this.SignIn("Mei Lin");
        Click("profile");
        Fill("New name", "Mei Wu");
        Assert.All(
            new[] { "change name", "ADD PASSWORD", "CHANGE PASSWORD" },
            button => Assert.Null(Sight.Find(button))
        );
        Click("SAVE");
        See("Mei Wu");
        Assert.Single(Sent("changename"));

        // A new launch fetches the name again, so the service must have kept the change.
        Launch().AwaitLogin();
        Assert.Equal("Mei Wu", Account.getPlayerName());
    }

    [Fact]
    public void A_guest_who_signs_in_keeps_the_account_and_one_who_declines_gets_an_empty_list()
    {
        this.PlayAsGuest();
        // A balance other than the initial 50 tells the guest's account from a new one.
        this.SpendDownTo(7);
        Click("FRIENDS");
        Click("CANCEL");
        See("No friends here yet.");
        Click("close");
        Wait(1);

        // Having declined once must not stick: the button asks again.
        Click("FRIENDS");
        this.SubmitName("Mei Lin");
        Find("INVITE");
        // The id and the coins stay the guest's; the name is replaced by that of the sign-in.
        Assert.Equal((1, 7, "Mei Lin"), (Account.getUserId(), Account.getCoins(), Account.getPlayerName()));
        Assert.Equal(LogInType.FACEBOOK, Account.getLoginType());
    }

    [Fact]
    public void An_expired_or_a_lost_session_is_regained_without_asking()
    {
        this.SignIn("Mei Lin");
        Account.clearAuth();
        Assert.True(Result<bool>(done => Account.useCoins(1, done)));

        Account.setLostSession(ProfileManager.OfflineReason.SERVER);
        Until(() => Account.isOnline);
        // One login for the cleared session and one for the lost one. The sign-in itself went
        // through createfbuser and adds none.
        Assert.Equal(2, Sent("getprofilefb").Count);
        Assert.True(Account.isLoggedIn);
    }

    [Fact]
    public void An_expired_token_leads_to_a_new_sign_in()
    {
        this.SignIn("Mei Lin");
        // After 61 days the stored token has run out, so the launch has to ask for the name again
        // instead of logging in silently.
        Machine.Clock.Advance(TimeSpan.FromDays(61));
        Launch();
        this.SubmitName("Mei Lin");
        this.AwaitLogin();
        Assert.Equal(1, Account.getUserId());
    }

    [Fact]
    public void The_insistent_login_asks_again_and_logout_still_ends_at_the_welcome()
    {
        Account.doLoginFacebook();
        Click("CANCEL");
        Click("TRY AGAIN");
        this.SubmitName("Mei Lin");
        this.AwaitLogin();
        Assert.True(PelmoPreferences.GetBool("hasfblogin"));

        this.LogOut();
        // The insistence must end with the logout: the welcome appears, not another request to
        // sign in.
        Find("PLAY AS GUEST");
    }

    [Fact]
    public void Linking_reports_why_it_failed()
    {
        this.SignIn("Mei Lin");
        this.LogOut();
        this.CreateAccount("Ada");
        var outcomes = new List<(bool, string?)>();

        Account.addFacebookLogin((ok, error) => outcomes.Add((ok, error)));
        Click("CANCEL");
        Account.addFacebookLogin((ok, error) => outcomes.Add((ok, error)));
        // This identity already belongs to account 1, so the service refuses to link it to account
        // 2, which keeps its password login.
        this.SubmitName("Mei Lin");
        See(genericFailureMessage);
        Assert.Equal(LogInType.PASSWORD, Account.getLoginType());
        Click("OK");

        // Drops the identity just refused, so that the next attempt asks for a name instead of
        // offering the same one again.
        Account.facebookManager.logout();
        Account.addFacebookLogin((ok, error) => outcomes.Add((ok, error)));
        this.SubmitName("Ada Okafor");
        Until(() => outcomes.Count == 3);
        // The player sees the general message on screen, but the caller is given a reason of its
        // own, neither null nor that text.
        Assert.True(
            outcomes is [(false, "Facebook login failed"), (false, not (null or genericFailureMessage)), (true, null)]
        );
        Assert.Equal((2, LogInType.FACEBOOK), (Account.getUserId(), Account.getLoginType()));
    }

    [Fact]
    public void Sign_in_is_unavailable_with_a_service_elsewhere()
    {
        Settings = Settings with { ServiceAddress = "https://dovra.example" };
        Launch();
        Click("SOCIAL SIGN-IN");
        See("sign-in is unavailable");
        this.PlayAsGuest();
        // Gives background requests time to appear before the recorded list is examined.
        Wait(10);
        Assert.All(Web.Requests, request => Assert.NotNull(Parameter(request, "op")));
        Assert.Empty(Sent("updatepushid"));
    }

    [Fact]
    public void Two_fetches_of_the_profile_under_way_at_once_each_call_back_once()
    {
        this.SignIn("Mei Lin");
        var called = new List<string>();

        Account.facebookManager.fetchFBProfile(_ => called.Add("first"));
        Account.facebookManager.fetchFBProfile(_ => called.Add("second"));
        Wait(2);

        Assert.Equal(["first", "second"], called);
    }

    /// <summary>
    /// Two failures leave the third attempt to bring the picture; three use up all attempts, and
    /// the callers get null.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void Callers_share_one_download_of_three_attempts(int failures, bool arrives)
    {
        this.SignIn("Mei Lin");
        // The upper-case scheme shows that the address is recognised whatever its case.
        var address = $"HTTP://127.0.0.1:1/social/{Account.facebookManager.getFbid()}/picture";
        var (attempts, pictures) = (0, new List<Texture?>());
        // The path is tested first, so only picture requests raise the counter.
        Web.Intercept = request =>
            request.AbsolutePath.EndsWith("/picture") && ++attempts <= failures ? LocalService.Answer("junk") : null;

        for (var caller = 0; caller < 3; caller++)
            Account.facebookManager.getProfilePic(address, pictures.Add);
        Wait(1);

        // Three attempts in all, not three for each caller, yet each caller is called back once.
        Assert.Equal((3, 3), (attempts, pictures.Count));
        // Single after Distinct also demands that all callers were given the same texture, or all
        // null.
        Assert.Equal(arrives, pictures.Distinct().Single() is not null);
    }
}
