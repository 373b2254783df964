/*
 * Follows one guest through two starts of the game on the same Desk. The first run ends before the
 * second begins, so the name can only come from what was kept.
 */
namespace Dovra.Desktop.Tests;

public sealed class NewPlayerTests
{
    [Fact]
    public void A_guest_is_remembered_adds_a_password_logs_out_and_comes_back_by_name()
    {
        using var desk = new Desk();
        string name;
        using (var firstVisit = desk.Start())
        {
            firstVisit.Click("PLAY AS GUEST");
            firstVisit.SeeCoins(50);
            // The name is not known beforehand, so it is asked for here and used for the later
            // clicks and the login.
            name = firstVisit.Ask<string>("player");
            firstVisit.See(name);
            Assert.Equal(0, firstVisit.Quit());
        }

        using var game = desk.Start();
        game.Click(name);
        game.Click("ADD PASSWORD");
        Submit(game, "New password", "jasmine", "jasmine");
        game.Find("CHANGE PASSWORD");
        game.Click("LOGOUT");
        game.Click("YES");

        game.Click("LOGIN");
        Submit(game, "Name", name, "jasmine");
        game.Click(name);
        game.See("ID: 83648");

        game.AssertQuitsCleanly();
    }

    /// <summary>Fills a form of two fields by the keyboard alone.</summary>
    private static void Submit(GameWindow game, string firstField, string first, string second)
    {
        game.Find(firstField);
        // The tab moves the focus from the first field to the second.
        game.Type($"{first}\t{second}");
        game.Press("Return");
    }
}
