/*
 * Follows a notification from the challenge that causes it to the device that polls for it. The
 * service only puts it in the answer to the challenger, whose side posts it; it then waits under
 * the opponent's push id.
 */
namespace Dovra.Service.Tests;

public sealed class MailboxTests : ServiceTest
{
    [Fact]
    public void A_challenge_reaches_the_opponents_device_once()
    {
        var (ann, bob) = (Guest("Ann"), Guest("Bob"));
        JsonNode Challenge() => ann.Ok($"challenge&opponent={bob.Id}&layout=turtle");
        // Bob has no push id yet, so there is nothing to send.
        Assert.Null(Challenge()["send_notification"]);

        bob.Ok("updatepushid&platform=1&pushid=bobs-device");
        var challenge = Challenge();
        Post(challenge["send_notification"]!.ToJsonString()).Succeeds();

        Poll("anns-device").Is("[]");
        var received = Assert.Single(Poll("bobs-device").AsArray());
        // The placeholder in the text is delivered unfilled; the name travels in the data.
        Assert.Equal("%user_name% has challenged you!", received.Text("body"));
        received!["data"].Is($$"""{"challenge":"{{challenge.Text("match", "match_hash")}}","username":"Ann"}""");
        // The first poll took the mail, so the second finds none.
        Poll("bobs-device").Is("[]");
    }

    [Theory]
    [InlineData("{")]
    [InlineData("[]")]
    [InlineData("""{"include_player_ids":[1],"contents":{"en":"x"}}""")]
    [InlineData("""{"include_player_ids":["a"],"contents":{"en":"x"},"data":5}""")]
    [InlineData("""{"include_player_ids":["a"]}""")]
    public void A_malformed_notification_is_refused(string json) => Post(json).IsRefused("notification");

    /// <summary>
    /// Values on both sides of the range 0 to 15, and one that isn't a number.
    /// </summary>
    [Theory]
    [InlineData("-1")]
    [InlineData("16")]
    [InlineData("x")]
    public void A_poll_may_ask_to_be_held_for_fifteen_seconds_at_most(string seconds) =>
        Get($"/push/poll?id=a&wait={seconds}").IsRefused("wait");

    private JsonNode Post(string json) => Get($"/push/send?notification={Uri.EscapeDataString(json)}");

    private JsonNode Poll(string id) => Get($"/push/poll?id={id}")["notifications"]!;
}
