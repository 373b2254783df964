namespace Dovra.Desktop.Tests;

public sealed class TypingTests
{
    [Fact]
    public void A_name_and_a_password_typed_the_moment_their_field_is_clicked_arrive_whole()
    {
        using var desk = new Desk();
        using var game = desk.Start();
        game.Click("CREATE ACCOUNT");
        foreach (var (field, text) in new[] { ("Name", "bridge"), ("Password", "jasmine") })
        {
            // The dialog hands the keyboard to its first field; a click beside the fields takes it back.
            game.Click("An account brings your coins and matches to any device.");
            game.ClickAndType(field, text);
        }
        game.Press("Return");
        game.Until(() => game.Ask<string?>("player") is { Length: > 0 });
        Assert.Equal("bridge", game.Ask<string>("player"));

        // Only the password as typed lets the player back in.
        game.Click("bridge");
        game.Click("LOGOUT");
        game.Click("YES");
        game.Click("LOGIN");
        game.Find("Name");
        game.Type("bridge\tjasmine");
        game.Press("Return");
        game.Click("bridge");
        game.See("ID: 83648");

        game.AssertQuitsCleanly();
    }
}
