/*
 * Plays an invitation through with two game windows on separate desks that share one service. The
 * inviter signs in and invites a friend by name, the friend signs in under that same name and
 * sends a challenge, and the inviter then sees the toast and collects the coins. The steps can't
 * be reordered, since each window acts on what the other has already sent through the service.
 */
using Dovra.Service;

namespace Dovra.Desktop.Tests;

public sealed class TwoWindowTests
{
    [Fact]
    public void An_invited_friend_joins_and_sends_a_challenge_that_shows_as_a_toast_and_the_inviter_is_paid()
    {
        using Desk desk = new(),
            friendsDesk = new();
        var folder = Directory.CreateDirectory(Path.Combine(desk.Data, "shared")).FullName;
        using var service = ServiceHost.Start(new(folder, ServiceOptions.DevelopmentSecret), new());
        using var inviter = desk.Start("--service", service.Address);
        using var friend = friendsDesk.Start("--service", service.Address);

        SubmitName(inviter, "SOCIAL SIGN-IN", "Mei\tLin");
        inviter.Click("FRIENDS");
        inviter.Click("INVITE");
        SubmitName(inviter, "ADD A FRIEND", "Ada\tOkafor");
        inviter.Click("Ada Okafor");
        inviter.Click("SEND");
        inviter.See("on its way");
        // The notice has to be gone before the test goes on to click "close".
        inviter.Until(() => !inviter.Shows("on its way"));
        inviter.Click("close");

        SubmitName(friend, "SOCIAL SIGN-IN", "Ada\tOkafor");
        friend.Click("FRIENDS");
        friend.Click("CHALLENGE");
        friend.Until(() => !friend.Shows("Your friends who play"));
        friend.Click("Mei Lin");
        friend.Click("TURTLE");
        inviter.See("Ada Okafor");
        inviter.Click("toast");

        inviter.Click("MATCHES");
        inviter.See("Ada Okafor has accepted your invite");
        inviter.Click("COLLECT");
        inviter.SeeCoins(70);
        Assert.Equal("", (inviter.Errors + friend.Errors).Trim());
    }

    /// <summary>
    /// Fills in either name dialog: the tab in the keys moves on to the second field and Return
    /// submits. The first field is looked for before typing, because keys go to whatever holds the
    /// keyboard.
    /// </summary>
    private static void SubmitName(GameWindow game, string button, string keys)
    {
        game.Click(button);
        game.Find("First name");
        game.Type(keys);
        game.Press("Return");
    }
}
