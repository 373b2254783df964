/*
 * Drives the profile dialog of a guest through its visible fields and buttons, from renaming to
 * adding and changing a password. The constructor logs in and opens the dialog, so tests start
 * inside it. Outcomes are read from the screen, from the requests sent and from the stored
 * account.
 */
namespace Dovra.Tests.Account;

public sealed class ProfileTests : AccountTest
{
    public ProfileTests()
    {
        this.PlayAsGuest();
        Click("profile");
    }

    private void SavePassword(string password, string repeated)
    {
        Fill("New password", password);
        Fill("Repeat new password", repeated);
        Click("SAVE");
    }

    [Theory]
    [InlineData(null, "New name")]
    [InlineData("change name", "Your new name")]
    public void A_name_is_checked_saved_and_shown(string? button, string field)
    {
        if (button is not null)
            Click(button);
        foreach (
            var (name, outcome) in new[]
            {
                ("Me", "Name must be at least 3 characters."),
                ("12345", "Name must not be only digits."),
                ("Mei   Lin Wu", "Mei  LinWu"),
            }
        )
        {
            // Typing letter by letter lets the field filter each keystroke: of the four spaces
            // typed in the last name, two are kept.
            Fill(field, "");
            foreach (var letter in name)
                Type($"{letter}");
            Click("SAVE");
            See(outcome);
        }
        // Three names were tried, so one of the two bad ones was stopped before any request.
        Assert.Equal(2, Sent("changename").Count);
    }

    [Fact]
    public void A_guest_adds_a_password_changes_it_and_comes_back_by_name()
    {
        var (name, id) = (Account.getPlayerName()!, Account.getUserId());
        See("ID: 83648");
        Click("ADD PASSWORD");
        SavePassword("first", "frost");
        See("New passwords do not match.");
        SavePassword("tea", "tea");
        See("New password must be at least 5 characters.");
        SavePassword("first", "first");

        Click("CHANGE PASSWORD");
        // Right after a password is added, the first change does not ask for the current one; the
        // next change does.
        Assert.False(Account.editProfileDialog.changePasswordDialog_passwordInput.IsActive);
        SavePassword("second", "second");

        Click("CHANGE PASSWORD");
        Fill("Current password", "first");
        SavePassword("third", "third");
        See("The current password is wrong.");
        // The new password is still filled in after the refusal, so correcting the current one is
        // enough.
        Fill("Current password", "second");
        Click("SAVE");

        Click("close");
        this.LogOut();
        Assert.Null(IdentityManager.playerId);
        Assert.False(new PelmoPreferencesSecure().HasKey($"{id}pass"));

        this.LogIn(name, "third");
        Assert.Equal(id, Account.getUserId());
    }

    [Fact]
    public void A_form_takes_no_input_while_its_request_is_under_way()
    {
        Click("ADD PASSWORD");
        // The action that would release the answer is dropped, so the request stays under way to
        // the end of the test.
        Delay("addpasslogin");
        SavePassword("first", "first");
        Press(Key.Enter);
        Press(Key.Escape);

        Assert.True(
            Account.editProfileDialog.addPasswordDialog_newPasswordInput1 is { IsActive: true, IsUsable: false }
        );
        Assert.Single(Sent("addpasslogin"));
    }
}
