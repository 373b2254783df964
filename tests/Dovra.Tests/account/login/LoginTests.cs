/*
 * Plays through the ways into an account: as a guest, by name and password, and by a login stored
 * on the device. Each test clicks and types in the interface, then checks Account, the preferences
 * and the requests that Web recorded. Launch starts the game again on the same device, so what the
 * next run knows has to come from storage or from the service. A function in Web.Intercept answers
 * in place of the service until it is set back to null, which has to happen before a step that
 * needs real answers.
 */
using static Dovra.Account.ProfileManager;

namespace Dovra.Tests.Account;

public sealed class LoginTests : AccountTest
{
    [Fact]
    public void A_guest_is_made_once_and_recognised_at_the_next_launch()
    {
        var logins = 0;
        // The counter is read only after the second launch, where it must still be 1: the guest's
        // login runs the callback, and the relaunch does not run it again.
        Account.doWhenLoggedIn(() => logins++);
        Wait(1);
        Assert.Empty(Web.Requests);

        this.PlayAsGuest();
        var (name, pin) = (Account.getPlayerName(), Account.getPlayerPin());
        Assert.Equal(5, PelmoSecurePreferences.GetInt("remaining_hints"));
        // A value other than the initial 5 shows whether the relaunch keeps the stored hints. Had
        // it treated the player as new, 5 would be back.
        PelmoSecurePreferences.SetInt("remaining_hints", 2);

        Launch().AwaitLogin();
        Assert.Equal((1, name, 50), (logins, Account.getPlayerName(), Account.getCoins()));
        Assert.Equal(2, PelmoSecurePreferences.GetInt("remaining_hints"));
        Assert.False(Sight.Shows("PLAY AS GUEST"));
        // Making the guest sends no getprofile, so the single one belongs to the relaunch. It
        // carries the SHA-256 of the pin, not the pin itself.
        Assert.Equal(Utils.toSha256(pin), Parameter(Assert.Single(Sent("getprofile")), "pass"));
        Assert.False(PelmoPreferences.HasKey("pin"));
    }

    [Fact]
    public void The_welcome_leads_to_a_tournament_and_stays_out_of_its_way()
    {
        Click("TOURNAMENT");
        Click("PLAY");
        Click("SKIP");
        Until(() => Account.gameManager.isGameInProgress);

        Assert.False(Account.welcomeDialog.IsActive);
        Assert.Empty(Web.Requests);
    }

    [Fact]
    public void An_account_is_entered_by_name_on_another_device_and_refusals_are_explained()
    {
        // The space, the ampersand and the plus sign have meanings of their own in a query string,
        // and the last character is not ASCII, so the name survives only if it is escaped on the
        // way out.
        const string Name = "Mei & Lin 美+";
        this.CreateAccount(Name);
        var id = Account.getUserId();
        // The new device has no stored login, so the id compared at the end can only have come
        // from the service.
        ChangeDevice();
        Launch();

        this.SubmitAccount("CREATE ACCOUNT", Name, "another");
        Until(() => Account.accountDialog.errorText.Text.Contains("taken"));
        Press(Key.Escape);
        // The upper-case spelling must find the same account, and the name shown afterwards is the
        // one it was created with, not the one typed here.
        this.SubmitAccount("LOGIN", Name.ToUpperInvariant(), "wrong one");
        See("Wrong name or password.");
        Assert.Same(Account.accountDialog.passText, Input.Focus);
        Fill("Password", "secret");
        Press(Key.Enter);
        this.AwaitLogin();
        Assert.Equal(Name, Account.getPlayerName());

        Launch().AwaitLogin();
        Assert.Equal((id, Name), (Account.getUserId(), Account.getPlayerName()));
    }

    /// <summary>
    /// "Me" has 2 characters where 3 are needed and "four" has 4 where 5 are needed. An empty
    /// password gets no message, but the button stays disabled all the same.
    /// </summary>
    [Theory]
    [InlineData("Me", "secret", "Name must be at least 3 characters.")]
    [InlineData("Mei", "four", "Password must be at least 5 characters.")]
    [InlineData("Mei", "", "")]
    public void The_account_dialog_sends_nothing_that_is_too_short(string name, string password, string error)
    {
        Click("CREATE ACCOUNT");
        Fill("Name", name);
        Fill("Password", password);
        // Enter goes round the disabled button, so the dialog has to check the lengths on this
        // path too.
        Press(Key.Enter);

        Assert.Equal(error, Account.accountDialog.errorText.Text);
        Assert.False(Account.accountDialog.saveButton.Interactable);
        Assert.Empty(Web.Requests);
    }

    [Fact]
    public void A_stored_login_that_no_longer_works_is_explained_and_has_a_way_out()
    {
        this.CreateAccount("Mei Lin");
        // Overwrites the stored hash with that of another password, so that the service refuses
        // the login at the next launch.
        StoredAccount.pass = Utils.toSha256("an earlier password");

        Launch();
        See("LOGIN FAILED");
        Click("OK");
        Assert.False(Account.isLoggedIn);
        // Logging out has to work although nobody is logged in; otherwise the bad credential would
        // be tried again at each launch.
        this.LogOut();
        this.LogIn("Mei Lin");
    }

    [Fact]
    public void A_garbled_player_id_neither_makes_an_account_nor_costs_one()
    {
        const string Garbled = """ "profile": { "id": "<b>", "name": "x" } """;
        Web.Intercept = _ => LocalService.Answer($$"""{ "success": true, "session": true, {{Garbled}} }""");
        Click("PLAY AS GUEST");
        Wait(1);
        Web.Intercept = null;
        // Succeeds only if the garbled answer left no half-made account behind that would take the
        // guest button away.
        this.PlayAsGuest();

        // Digits too may be no id that the service reads back.
        foreach (var id in (string[])["<b>", "007", "0", "2147483648"])
            Push($$""" "profile": { "id": "{{id}}", "name": "x" } """);
        // Logs in with the stored id, so it would fail had one of the pushed ids replaced it. The
        // last of them, 2147483648, is one more than an int can hold.
        Launch().AwaitLogin();
    }

    [Fact]
    public void A_guest_whom_the_service_refuses_is_told_why()
    {
        Settings = Settings with { SigningSecret = "another secret" };
        Launch();
        Click("PLAY AS GUEST");
        See("The game and the service do not share the same signing secret.");
        Click("OK");
        Click("LOGIN");
    }

    [Fact]
    public void A_second_Enter_sends_no_second_request()
    {
        // Holds the answer back so that the dialog is still waiting when the second Enter arrives.
        Delay("createuser");
        Click("CREATE ACCOUNT");
        Fill("Name", "Mei Lin");
        Fill("Password", "secret");
        Press(Key.Enter);
        Press(Key.Enter);
        Assert.Single(Web.Requests);
    }

    [Fact]
    public void A_credential_stored_in_the_clear_is_used_and_then_encrypted()
    {
        this.CreateAccount("Mei Lin");
        // Moves the hash from the encrypted store to the plain one under the same key. The login
        // must read it there and then move it back.
        PelmoSecurePreferences.DeleteKey("pass");
        PelmoPreferences.SetString("pass", Utils.toSha256("secret"));

        Launch().AwaitLogin();

        Assert.False(PelmoPreferences.HasKey("pass"));
        Assert.Equal(Utils.toSha256("secret"), PelmoSecurePreferences.GetString("pass"));
    }

    /// <summary>
    /// The bodies are empty, an object without members, members of the wrong types, and a refused
    /// session. Each is tried on a new guest and then on a stored one.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{ "success": "yes", "reason": [], "session": 1, "upgrade": {} }""")]
    [InlineData("""{ "session": true, "error": "no session" }""")]
    public void No_answer_to_a_login_leaves_the_cover_up(string body)
    {
        Web.Intercept = _ => LocalService.Answer(body);
        Click("PLAY AS GUEST");
        Until(() => !Account.blackout.IsActive);
        Assert.Equal(LogInType.NONE, Account.getLoginType());

        // The second half needs a real stored guest, so the service answers for a moment before
        // the bad body returns for the relaunch.
        Web.Intercept = null;
        this.PlayAsGuest();
        Web.Intercept = _ => LocalService.Answer(body);
        Launch();
        Until(() => !Account.blackout.IsActive);
        Assert.False(Account.isLoggedIn);
    }
}
