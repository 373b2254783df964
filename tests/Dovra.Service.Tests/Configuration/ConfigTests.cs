/*
 * Writes a configuration with Configure and reads its effect in the answers to logins, account
 * creation and ordinary requests. The file is read when the Service property is used, so a broken
 * one shows up there as a ServiceException and not in Configure. A test may call Configure again
 * midway, and the same guest then goes on under the new file.
 */
namespace Dovra.Service.Tests;

public sealed class ConfigTests : ServiceTest
{
    [Fact]
    public void A_login_carries_what_the_file_pushes()
    {
        const string pushed = """
            "settings": {"lock_spider": {"action": "set", "type": "bool", "value": true}, "old": {"action": "dclear"}},
            "ad_settings": {"banners": 1},
            "message": {"title": "Hello", "close_button": "OK"},
            "maintenance": "Back soon"
            """;
        const string layouts = """{"pond": {"layout": "pond#11", "deck": "16"}}""";
        // One id is listed; the first guest is expected to have it and the second isn't.
        Configure($$"""{ {{pushed}}, "layouts": {{layouts}}, "adfree_players": [83648] }""");

        var first = Guest().Welcome;
        first.Has($$"""{ {{pushed}}, "add_layouts": {{layouts}} }""");
        first["profile"].Has("""{"adfree":1}""");
        Guest().Welcome["profile"].Has("""{"adfree":0}""");
    }

    /// <summary>
    /// Versions compare part by part as numbers: 1.10 lies above the game's version and 1.1
    /// doesn't, though as decimals the two would be equal.
    /// </summary>
    [Theory]
    [InlineData("1.1", null)]
    [InlineData("1.1.0.0", null)]
    [InlineData("1.10", "Update!")]
    public void An_old_game_is_told_to_upgrade_but_can_still_ping(string minimum, string? upgrade)
    {
        Configure($$"""{"minimum_version": "{{minimum}}", "upgrade_message": "Update!"}""");
        Assert.Equal(upgrade, NewDevice().TryCreate("createguestuser", "", Pin).Text("upgrade"));
        NewDevice().Ok("ping").Has("""{"pong":true,"upgrade":null}""");
    }

    [Fact]
    public void Each_player_hears_of_maintenance_once_a_login_or_once_a_start()
    {
        Configure("""{"maintenance": "Back soon"}""");
        var guest = Guest();
        guest.Welcome.Has("""{"maintenance": "Back soon"}""");
        guest.Ok("usecoins&count=1").Has("""{"maintenance": null}""");
        // With 49 coins left this is refused, and a refusal mustn't repeat the message either.
        guest.Send("usecoins&count=99").IsRefused().Has("""{"maintenance": null}""");

        Configure("""{"maintenance": "Back later"}""");
        // The session outlives the new configuration, so its next request brings the new message,
        // once. The login below brings it again although this player has heard it.
        guest.Ok("usecoins&count=1").Has("""{"maintenance": "Back later"}""");
        guest.Ok("usecoins&count=1").Has("""{"maintenance": null}""");
        guest.LogInById(guest.Id, Pin).Has("""{"maintenance": "Back later"}""");
        NewDevice().Send("usecoins&count=1").Has("""{"maintenance": "Back later", "error": "no session"}""");
    }

    [Theory]
    [InlineData("{\n\"maintenance\" \"x\"}", "line 2, column 15")]
    [InlineData("""{"maintenance": "\ud800"}""", "surrogate")]
    [InlineData("[]", "the file must be an object")]
    [InlineData("""{"maintainance": "x"}""", "maintainance is not one of")]
    [InlineData("""{"maintenance": "x", "maintenance": "y"}""", "maintenance")]
    [InlineData("""{"settings": {"a": {"action": "set", "type": "dint", "value": "1"}}}""", "settings.a.value must")]
    [InlineData("""{"layouts": {"pond": {"layout": "pond#11"}}}""", "layouts.pond needs \"deck\"")]
    [InlineData("""{"layouts": {"Turtle": {}}}""", "layouts.Turtle needs a short name")]
    [InlineData("""{"adfree_players": [83648, "Ann"]}""", "adfree_players[1] must be a whole number")]
    [InlineData("""{"minimum_version": "new"}""", "minimum_version must be a version")]
    public void A_broken_file_is_one_line_that_names_the_place(string json, string place)
    {
        Configure(json);
        var message = Assert.Throws<ServiceException>(() => Service).Message;
        Assert.Contains("service.json: ", message);
        Assert.Contains(place, message);
        Assert.DoesNotContain('\n', message);
    }
}
