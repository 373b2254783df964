/*
 * Checks how requests and the session survive trouble: outages, failing or busy answers, expired
 * sessions, unreadable or garbled bodies, and answers that arrive out of order. Most tests put a
 * function in Web.Intercept that fails, alters or delays chosen operations and lets the others
 * reach the service by returning null. They then count the requests sent and compare the balance,
 * which starts at 50. Answers carry a sequence by which the game tells a newer balance from an
 * older one, and several tests damage it on purpose.
 */
using System.Net;
using static Dovra.Account.ProfileManager;

namespace Dovra.Tests.Account;

public sealed class SessionTests : AccountTest
{
    private const string OfflineCover = "CONNECTION LOST";

    public SessionTests()
    {
        this.CreateAccount("Mei Lin");
        // Drops the requests that made the account, so that the counts and orders below start from
        // nothing.
        Web.Requests.Clear();
    }

    /// <summary>
    /// Waits for the callback and returns its flag. A successful call lowers the balance by one.
    /// </summary>
    private bool SpendACoin() => Result<bool>(done => Account.useCoins(1, done));

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(8f, true)]
    public void A_request_waits_out_an_outage_under_a_cover_if_it_is_long(float seconds, bool isCovered)
    {
        bool? paid = null;
        Web.IsDown = true;
        Account.useCoins(5, ok => paid = ok);
        Wait(seconds);
        Assert.Equal(isCovered, Sight.Shows(OfflineCover));
        Assert.Null(paid);

        Web.IsDown = false;
        Until(() => paid == true && !Sight.Shows(OfflineCover));
        // Waits on so that a cover raised late, after the connection is back, would still be
        // caught.
        Wait(4);
        Assert.False(Sight.Shows(OfflineCover));
        // 50 - 5 = 45 also shows that the repeated request was paid only once.
        Assert.Equal(45, Account.getCoins());
        Assert.All(Sent("ping"), ping => Assert.Null(Parameter(ping, "auth")));
    }

    [Fact]
    public void A_request_that_keeps_failing_while_pings_succeed_slows_down()
    {
        // Pings still succeed, so the connection looks healthy, and the slowing down has to come
        // from the request's own failures.
        Web.Intercept = request =>
            Parameter(request, "op") == "usecoins"
                ? Task.FromResult(new HttpResponseMessage(HttpStatusCode.BadGateway))
                : null;
        Account.useCoins(1, null);

        Wait(0.5f);
        Assert.Equal(2, Sent("usecoins").Count);
        Wait(12);
        // Two attempts in the first half second would make about fifty by now if that pace were
        // kept.
        Assert.InRange(Sent("usecoins").Count, 5, 14);
    }

    [Fact]
    public void A_busy_service_is_asked_again_and_logs_nobody_out()
    {
        var turnedAway = 0;
        // The counter moves only for these two operations, and three of every four are turned
        // away. Attempts 0 to 2 of the login fail and 3 passes; then 4 to 6 of the spending fail
        // and 7 passes. That makes four requests of each.
        Web.Intercept = request =>
            Parameter(request, "op") is "getprofile" or "usecoins" && turnedAway++ % 4 < 3
                ? Task.FromResult(
                    new HttpResponseMessage(HttpStatusCode.ServiceUnavailable)
                    {
                        Content = new StringContent(
                            """{"success":false,"reason":"The service is busy. Please try again in a moment."}"""
                        ),
                    }
                )
                : null;

        Launch().AwaitLogin();
        Assert.True(SpendACoin());

        Assert.Equal((4, 4), (Sent("getprofile").Count, Sent("usecoins").Count));
        Assert.Equal(
            (LogInType.PASSWORD, "Mei Lin", 49),
            (Account.getLoginType(), Account.getPlayerName(), Account.getCoins())
        );
        Assert.False(Sight.Shows("can't find you") || Sight.Shows("busy"));
    }

    [Fact]
    public void An_expired_session_is_renewed_and_the_request_repeated()
    {
        // Makes the game forget its session, so the service turns the next request down and a
        // login has to come between the two attempts.
        Account.clearAuth();

        Assert.True(SpendACoin());

        Assert.Equal(["usecoins", "getprofile", "usecoins"], Web.Requests.Select(request => Parameter(request, "op")));
        Assert.Equal((true, 49), (Account.isLoggedIn, Account.getCoins()));
    }

    [Fact]
    public void A_request_that_never_gets_a_session_gives_up_after_two_logins()
    {
        Script("usecoins", """{ "success": false, "session": false, "error": "no session" }""");
        Assert.False(SpendACoin());
        // Request, login, request, login, request, and then the callback gets false. The logins
        // themselves succeed, so without a limit this would go on without end.
        Assert.Equal((3, 2), (Sent("usecoins").Count, Sent("getprofile").Count));
    }

    [Fact]
    public void An_unreadable_answer_shows_offline_until_a_background_login_succeeds()
    {
        var names = new List<string>();
        Account.nameObservers += names.Add;
        Web.Intercept = _ => LocalService.Answer("<html>");

        Assert.False(SpendACoin());
        See(ProfileManager.genericFailureMessage);
        Wait(20);
        // Offline does not mean logged out: the player stays logged in while background logins
        // keep failing.
        Assert.Equal((true, true), (Account.offline, Account.isLoggedIn));
        Assert.InRange(Sent("getprofile").Count, 6, 15);

        Web.Intercept = null;
        Until(() => Account.isOnline);
        // Observers hear of the change to offline and of the return once each, not of every failed
        // attempt in between.
        Assert.Equal(["(offline)", "Mei Lin"], names);
    }

    [Fact]
    public void Each_request_carries_the_session_of_the_last_answer()
    {
        Web.Intercept = _ =>
            Task.FromResult(
                new HttpResponseMessage
                {
                    Content = new StringContent(
                        """{ "success": true, "session": true, "auth": 42, "session_id": "s1" }"""
                    ),
                    Headers = { { "set-cookie", "table=7" } },
                }
            );
        SpendACoin();
        // This answer names neither auth nor session_id. The request that fetches it still carries
        // both from the answer before.
        Script("usecoins", """{ "success": true, "session": true }""");

        SpendACoin();
        Assert.Equal(
            "/mahjong-dovra_1.1.0.php?p=1&v=1.1.0&op=usecoins&count=1&auth=42&PHPSESSID=s1",
            Web.Requests[^1].PathAndQuery
        );
        Assert.Equal("table=7", Web.LastCookie);

        SpendACoin();
        // After an answer without them auth is kept, but the session id is gone from the query.
        Assert.EndsWith("&auth=42", Web.Requests[^1].Query);
    }

    [Fact]
    public void An_answer_that_was_overtaken_does_not_bring_an_old_balance_back()
    {
        var held = new List<Action>();
        Web.Intercept = request =>
        {
            // The service handles the request at once, in the order of sending, and only the
            // delivery is held back.
            var (answer, arrival) = (Web.RealAnswer(request), new TaskCompletionSource<HttpResponseMessage>());
            held.Add(() => arrival.SetResult(answer));
            return arrival.Task;
        };
        var answered = 0;
        Account.getMatchLeaderboards(_ => answered++);
        Account.useCoins(1, _ => answered++);
        Account.useCoins(2, _ => answered++);

        // The service holds 50, 49 and 47 coins as it answers the three. The newest answer is
        // delivered first, so neither of the later deliveries may move the balance away from 47.
        foreach (var late in (int[])[2, 0, 1])
        {
            var before = answered;
            held[late]();
            Until(() => answered > before);
            Assert.Equal(47, Account.getCoins());
        }
    }

    [Fact]
    public void A_login_answer_that_comes_late_does_not_bring_an_old_balance_back()
    {
        Action? deliver = null;
        Web.Intercept = request =>
        {
            if (Parameter(request, "op") != "getprofile")
                return null;
            var (answer, arrival) = (Web.RealAnswer(request), new TaskCompletionSource<HttpResponseMessage>());
            deliver = () => arrival.SetResult(answer);
            return arrival.Task;
        };
        var loggedIn = false;
        var credential = StoredAccount.credentialFor(Account.getLoginType())!;
        Account.fetchProfileWithPasswordSilent(credential, (ok, _) => loggedIn = ok);
        // The service must have answered the login while it still held 50 coins. If the coin were
        // spent earlier, the late answer would say 49 and prove nothing.
        Until(() => deliver is not null);

        Assert.True(SpendACoin());
        deliver!();
        Until(() => loggedIn);
        Assert.Equal(49, Account.getCoins());
    }

    [Fact]
    public void A_garbled_sequence_in_a_login_answer_locks_nobody_out()
    {
        var id = Account.getUserId();
        Garble("getprofile", "sequence", "-1");
        Launch().AwaitLogin();

        Web.Intercept = null;
        Launch().AwaitLogin();
        Assert.Equal((id, 50), (Account.getUserId(), Account.getCoins()));
        // The -1 was not taken over: the following login sends 0 instead.
        Assert.Equal("0", Parameter(Sent("getprofile")[^1], "sequence"));

        // An older version stored what it was given; its player comes back to the same account.
        PelmoPreferences.SetInt("sequence", -1);
        Launch().AwaitLogin();
        Assert.Equal((id, 50), (Account.getUserId(), Account.getCoins()));
        Assert.False(Sight.Shows("LOGIN FAILED"));
    }

    [Fact]
    public void A_garbled_sequence_does_not_keep_a_balance_that_the_service_no_longer_holds()
    {
        SpendACoin();
        SpendACoin();
        Garble("usecoins", "sequence", "true");

        Assert.True(SpendACoin());
        Assert.Equal(47, Account.getCoins());
        // The number on screen can lag behind getCoins, so it is checked on its own.
        Until(() => Sight.Texts.Contains("47"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_garbled_sequence_lets_no_older_answer_bring_an_old_balance_back(bool isTheOlderGarbled)
    {
        SpendACoin();
        var late = new TaskCompletionSource();
        var spends = 0;
        Web.Intercept = request =>
        {
            if (Parameter(request, "op") != "usecoins")
                return null;
            // The first spend is the older one. Its answer is made now, with 48 coins, but
            // delivered only once late completes, after the newer one with 46.
            var isOlder = spends++ == 0;
            // Exactly one of the two answers is garbled: the older if the flag is true, the newer
            // if it is false.
            var answer = isOlder == isTheOlderGarbled ? Garbled(request, "sequence", "{}") : Web.RealAnswer(request);
            if (!isOlder)
                return Task.FromResult(answer);
            return late.Task.ContinueWith(_ => answer);
        };
        var answered = 0;
        Account.useCoins(1, _ => answered++);
        Account.useCoins(2, _ => answered++);
        Until(() => answered == 1);

        late.SetResult();
        Until(() => answered == 2);
        Until(() => Account.getCoins() == 46 && Sight.Texts.Contains("46"));
        // Until is content with a passing 46, so the balance is read again after a while to show
        // that it stays.
        Wait(2);
        Assert.Equal(46, Account.getCoins());
    }

    [Fact]
    public void A_login_puts_right_a_sequence_that_a_garbled_answer_left_too_high()
    {
        Garble("usecoins", "sequence", "1000000");
        Assert.True(SpendACoin());
        Web.Intercept = null;
        // The real sequence is now far below the stored 1000000, so the balance in this answer may
        // look outdated. Only the success is checked here.
        Assert.True(SpendACoin());

        // A login takes the service's sequence even if it is lower. It brings 50 - 2 = 48, and the
        // spend after it is believed again, giving 47.
        Assert.True(Result<bool>(done => Account.fetchProfile((ok, _) => done(ok))));
        Assert.Equal(48, Account.getCoins());
        Assert.True(SpendACoin());
        Assert.Equal(47, Account.getCoins());
        Until(() => Sight.Texts.Contains("47"));
    }

    [Fact]
    public void Maintenance_is_shown_and_does_not_end_the_session()
    {
        // A false session would normally set off a login and a repeat. Together with a maintenance
        // text it must do neither, and the success still reaches the caller.
        Script("usecoins", """{ "success": true, "session": false, "maintenance": "Back at six." }""");
        Assert.True(SpendACoin());
        See("Back at six.");
        Click("OK");
        Assert.False(Sight.Shows("Back at six."));
        Assert.True(Account.isLoggedIn);
    }

    [Fact]
    public void An_upgrade_order_stops_this_version_for_good_but_not_the_next()
    {
        Web.Configure("""{ "minimum_version": "2.0.0", "upgrade_message": "Time for a new one." }""");
        Launch();
        See("Time for a new one.");
        Assert.False(Account.blackout.IsActive);

        Web.Requests.Clear();
        // The order was stored by the launch before, so this one shows it without a single
        // request, and a request made anyway ends at once with null.
        Launch();
        See("Time for a new one.");
        Assert.Null(Result<JsonMap?>(Account.getAnyMatch));
        Click("OK");
        Assert.True(App.QuitRequested);
        Assert.Empty(Web.Requests);

        // Equal to the minimum, which is enough: the stored order no longer applies and the login
        // goes through.
        Settings = Settings with { Version = "2.0.0" };
        Launch().AwaitLogin();
    }
}
