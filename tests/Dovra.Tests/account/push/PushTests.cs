/*
 * Checks notifications between players and the game's side of receiving them: registering the
 * device's push id, polling the mailbox, and showing what arrives. Tests either send through the
 * service and look at the recorded requests, or call the notification manager's handlers directly.
 * Time is the manual clock that Wait and Until move on, so polling intervals are measured in game
 * seconds.
 */
namespace Dovra.Tests.Account;

public sealed class PushTests : AccountTest
{
    private static OneSignalManager Notifications => Account.oneSignalManager;
    private static bool IsMarked => Get<RequestIndicator>().Node.ActiveSelf;

    [Fact]
    public void A_challenge_reaches_a_friend_as_a_toast_under_the_senders_full_name()
    {
        this.SignIn("Ada Okafor");
        // Both are read before ChangeDevice, which puts another device in Machine. The first
        // device is put back later, and its stored sign-in makes the launch log in as the friend.
        var (friend, fbid) = (Machine, Account.facebookManager.getFbid()!);
        ChangeDevice();
        Launch().SignIn("Mei Lin");
        Result<JsonMap?>(done => Account.requestChallengeFb(fbid, "turtle", done, Assert.Fail!));

        Machine = friend;
        Launch();
        Until(() => Get<PopupController>().body.Text.Contains("Mei Lin"));
    }

    /// <summary>
    /// With a username in the data the placeholder becomes "mei!". Without one it is left as it
    /// stands, and the array with a null in it does no harm.
    /// </summary>
    [Theory]
    [InlineData(
        """{ "contents": { "en": "%user_name%!" }, "data": { "username": "mei", "recipient_fbid": "9" } }""",
        "mei!"
    )]
    [InlineData("""{ "contents": { "en": "%user_name%!" }, "data": { "n": [1, null] } }""", "%user_name%!")]
    public void A_stranger_is_told_the_name_that_the_service_gave(string notification, string text)
    {
        this.SignIn("Mei Lin");
        Push($""" "send_notification": {notification} """);
        var posted = Web.Requests.Single(request => request.AbsolutePath == "/push/send");
        Assert.Equal(text, JsonMap.parse(Parameter(posted, "notification"))!.map("contents")!.text("en"));
    }

    [Fact]
    public void An_id_is_registered_once_it_is_accepted_and_only_while_logged_in()
    {
        // Arrives before any login, so nothing may be sent for it yet.
        Notifications.onSubscriptionChanged("early");
        Script("updatepushid", """{ "session": true, "success": false }""");
        this.PlayAsGuest();
        Web.Intercept = null;
        for (var visit = 0; visit < 2; visit++)
        {
            Launch().AwaitLogin();
        }
        // The refused registration after the guest's login is one, and the repeat at the first
        // relaunch is the other. That one is accepted, so the second relaunch sends nothing.
        Assert.Equal(2, Sent("updatepushid").Count);

        // The blank id must be dropped: Single below would throw if both of these had been sent.
        Notifications.onSubscriptionChanged(" ");
        Notifications.onSubscriptionChanged("new");
        Assert.Equal("new", Parameter(Sent("updatepushid").Skip(2).Single(), "pushid"));
    }

    [Fact]
    public void The_mailbox_is_asked_again_at_once_after_a_held_poll_and_after_a_pause_otherwise()
    {
        this.PlayAsGuest();
        List<Uri> Polls() => Web.Requests.FindAll(request => request.AbsolutePath == "/push/poll");
        Until(() => Polls().Count > 0);

        // The harness's service answers at once, like one that holds no poll.
        var before = Polls().Count;
        Wait(9);
        // Two to four polls in nine seconds mean a pause of a few seconds after an answer that
        // came at once.
        Assert.InRange(Polls().Count - before, 2, 4);
        Assert.Equal("15", Parameter(Polls()[^1], "wait"));

        var held = new TaskCompletionSource<HttpResponseMessage>();
        Web.Intercept = request => request.AbsolutePath == "/push/poll" ? held.Task : null;
        before = Polls().Count;
        // Waits for the poll that gets the held task, so that the five seconds below pass with
        // exactly that one open.
        Until(() => Polls().Count > before);
        Wait(5);
        Assert.Equal(before + 1, Polls().Count);
        // Cleared before the answer is released; otherwise the next poll would be given the same,
        // already completed task.
        Web.Intercept = null;
        held.SetResult(new() { Content = new StringContent("""{ "notifications": [] }""") });

        // The answer reaches the game through the thread pool: frames on the manual clock leave it real time to.
        BeforeFrame = () => Thread.Sleep(10);
        // One second is shorter than the pause measured above, so a poll within it was sent
        // without that pause.
        Until(() => Polls().Count == before + 2, seconds: 1);
    }

    [Fact]
    public void Only_a_challenge_or_a_rematch_raises_the_indicator()
    {
        this.PlayAsGuest();
        // The value is 0 on purpose: the presence of the member counts, not its value.
        var rematch = JsonMap.parse("""{ "rematch": 0 }""");
        // Blank text keeps even a rematch from raising the indicator on receipt, whereas the
        // opened one below raises it with no text at all.
        Notifications.onReceived(new(" ", rematch));
        Notifications.onReceived(new("<b>News", null));
        See("<b>News");
        Assert.False(IsMarked);

        Notifications.onOpened(new(null, rematch));
        Assert.True(IsMarked);
        // Lowered by hand so that the next assertion can only be met by the challenge.
        InstanceManager.instance.requestIndicator.hide();
        Notifications.onReceived(new("Play me", JsonMap.parse("""{ "challenge": 0 }""")));
        Assert.True(IsMarked);
    }
}
