using Dovra.Account;
using Dovra.Shell;
using static Dovra.Account.ProfileManager;

namespace Dovra.Tests.Account;

public sealed class SocialLoginTests : AccountTest
{
    [Fact]
    public void ASignInMakesAnAccountThatIsRememberedUntilLogout()
    {
        this.SignIn("Mei Lin");
        Assert.Equal(("Mei Lin", LogInType.FACEBOOK), (Account.getPlayerName(), Account.getLoginType()));
        var token = Parameter(Sent("createfbuser").Single(), "token")!;

        Launch();
        this.AwaitLogin();
        Assert.Single(Sent("getprofilefb"));
        Assert.NotNull(Account.getAvatar());
        Assert.DoesNotContain(token, Machine.PreferenceText);

        this.LogOut();
        Assert.Null(Account.facebookManager.getFbid());
        this.SignIn("Mei Lin");
        Assert.Equal(1, Account.getUserId());
    }

    [Fact]
    public void AGuestWhoSignsInKeepsTheAccountAndOneWhoDeclinesGetsAnEmptyList()
    {
        this.PlayAsGuest();
        this.SpendDownTo(7);
        Click("FRIENDS");
        Click("CANCEL");
        See("No friends here yet.");
        Click("close");
        Wait(1);

        Click("FRIENDS");
        this.SubmitName("Mei Lin");
        Find("INVITE");
        Assert.Equal((1, 7, "Mei Lin"), (Account.getUserId(), Account.getCoins(), Account.getPlayerName()));
        Assert.Equal(LogInType.FACEBOOK, Account.getLoginType());
    }

    [Fact]
    public void AnExpiredOrALostSessionIsRegainedWithoutAsking()
    {
        this.SignIn("Mei Lin");
        Account.clearAuth();
        Assert.True(Result<bool>(done => Account.useCoins(1, done)));

        Account.setLostSession(ProfileManager.OfflineReason.SERVER);
        Until(() => Account.isOnline);
        Assert.Equal(2, Sent("getprofilefb").Count);
        Assert.True(Account.isLoggedIn);
    }

    [Fact]
    public void AnExpiredTokenLeadsToANewSignIn()
    {
        this.SignIn("Mei Lin");
        Machine.Clock.Advance(TimeSpan.FromDays(61));
        Launch();
        this.SubmitName("Mei Lin");
        this.AwaitLogin();
        Assert.Equal(1, Account.getUserId());
    }

    [Fact]
    public void TheInsistentLoginAsksAgainAndLogoutStillEndsAtTheWelcome()
    {
        Account.doLoginFacebook();
        Click("CANCEL");
        Click("TRY AGAIN");
        this.SubmitName("Mei Lin");
        this.AwaitLogin();
        Assert.True(PelmoPreferences.GetBool("hasfblogin"));

        this.LogOut();
        Find("PLAY AS GUEST");
    }

    [Fact]
    public void LinkingReportsWhyItFailed()
    {
        this.SignIn("Mei Lin");
        this.LogOut();
        this.CreateAccount("Ada");
        var outcomes = new List<(bool, string?)>();

        Account.addFacebookLogin((ok, error) => outcomes.Add((ok, error)));
        Click("CANCEL");
        Account.addFacebookLogin((ok, error) => outcomes.Add((ok, error)));
        this.SubmitName("Mei Lin");
        See(genericFailureMessage);
        Assert.Equal(LogInType.PASSWORD, Account.getLoginType());
        Click("OK");

        Account.facebookManager.logout();
        Account.addFacebookLogin((ok, error) => outcomes.Add((ok, error)));
        this.SubmitName("Ada Okafor");
        Until(() => outcomes.Count == 3);
        Assert.True(
            outcomes is [(false, "Facebook login failed"), (false, not (null or genericFailureMessage)), (true, null)]
        );
        Assert.Equal((2, LogInType.FACEBOOK), (Account.getUserId(), Account.getLoginType()));
    }

    [Fact]
    public void SignInIsUnavailableWithAServiceElsewhere()
    {
        Settings = Settings with { ServiceAddress = "https://dovra.example" };
        Launch();
        Click("SOCIAL SIGN-IN");
        See("sign-in is unavailable");
        this.PlayAsGuest();
        Wait(10);
        Assert.All(Web.Requests, request => Assert.NotNull(Parameter(request, "op")));
        Assert.Empty(Sent("updatepushid"));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void CallersShareOneDownloadOfThreeAttempts(int failures, bool arrives)
    {
        this.SignIn("Mei Lin");
        var address = $"HTTP://127.0.0.1:1/social/{Account.facebookManager.getFbid()}/picture";
        var (attempts, pictures) = (0, new List<Texture?>());
        Web.Intercept = request =>
            request.AbsolutePath.EndsWith("/picture") && ++attempts <= failures ? LocalService.Answer("junk") : null;

        for (var caller = 0; caller < 3; caller++)
            Account.facebookManager.getProfilePic(address, pictures.Add);
        Wait(1);

        Assert.Equal((3, 3), (attempts, pictures.Count));
        Assert.Equal(arrives, pictures.Distinct().Single() is not null);
    }
}
