/*
 * Holds password and PIN hashes at a gate to see what the service does meanwhile, and counts them
 * to see when one is skipped. The hook set by Held runs before a hash: it counts, notes the
 * thread's scheduling policy, signals started, then waits for open. The gate begins open, so
 * accounts are created before HoldHashes closes it. AwaitAHeldHash then returns once a hash stands
 * at the gate, and open.Set lets it go on. Tests that change further options start from Held to
 * keep the hook.
 */
using System.Net;
using System.Security.Cryptography;
using static Dovra.Service.Tests.Device;

namespace Dovra.Service.Tests;

/// <summary>Slow hashes run beside the database, once per credential, and not beyond what the service can do.</summary>
public sealed class SlowHashTests : ServiceTest
{
    private readonly ManualResetEventSlim open = new(initialState: true);
    private readonly SemaphoreSlim started = new(0);
    private int hashes;
    private string? policy;

    public SlowHashTests() => Adjust(Held);

    private ServiceOptions Held(ServiceOptions options) =>
        options with
        {
            BeforeEachHash = () =>
            {
                // Hashes may run on several threads at once, so the count is atomic.
                Interlocked.Increment(ref hashes);
                // Must be read on the hashing thread itself. What follows the process name begins
                // with field 3 of the stat line, so index 38 is field 41, the policy.
                policy = SchedulingPolicy();
                started.Release();
                // The limit lets a test fail instead of hanging when the gate stays closed.
                open.Wait(TimeSpan.FromSeconds(30));
            },
        };

    /// <summary>Closes the gate in front of the hashes, and forgets those that went through.</summary>
    private void HoldHashes()
    {
        open.Reset();
        // Uses up the signals of earlier hashes, or AwaitAHeldHash would return before a new one
        // has started.
        while (started.Wait(0)) { }
    }

    /// <summary>Of the calling thread, as the kernel reports it: 0 usual, 5 idle.</summary>
    private static string? SchedulingPolicy() =>
        OperatingSystem.IsLinux() ? File.ReadAllText("/proc/thread-self/stat").Split(") ")[1].Split(' ')[38] : null;

    private void AwaitAHeldHash() => Assert.True(started.Wait(TimeSpan.FromSeconds(30)), "No hash was started.");

    [Fact]
    public async Task A_login_that_waits_for_its_hash_holds_no_one_else_up()
    {
        var (ann, bob) = (Guest("Ann"), Member("Bob", "plum"));
        HoldHashes();
        var login = Task.Run(() => NewDevice().LogInById(ann.Id, Pin));
        AwaitAHeldHash();

        bob.Ok("usecoins&count=1");
        // A taken name must be refused before a hash is made, or this request would stand at the
        // closed gate too.
        NewDevice().TryCreate("createuser", "Bob", "other").IsRefused("taken");
        Assert.False(login.IsCompleted);

        open.Set();
        (await login).Succeeds();
    }

    [Theory]
    [InlineData(true, "5")]
    [InlineData(false, "0")]
    public void A_hash_of_a_shared_service_runs_only_on_the_time_that_the_rest_leaves_over(bool giveWay, string linux)
    {
        var id = Guest().Id;
        Adjust(options => Held(options) with { HashesGiveWay = giveWay });
        NewDevice().LogInById(id, Pin).Succeeds();
        Assert.Equal(OperatingSystem.IsLinux() ? linux : null, policy);
    }

    [Fact]
    public void A_credential_that_verified_is_not_hashed_again_until_it_changes_or_the_service_restarts()
    {
        var mei = Member("Mei", "lotus");
        JsonNode LogIn(string password) => NewDevice().LogInByName("Mei", password);

        // The count starts after the account is made. The first login and the wrong password cost
        // one hash each; the repeated login costs none.
        hashes = 0;
        LogIn("lotus").Succeeds();
        LogIn("lotus").Succeeds();
        LogIn("wrong").IsRefused("Wrong name");
        Assert.Equal(2, hashes);

        mei.Ok($"changepass&oldpass={Sha("lotus")}&newpass={Sha("plum")}");
        // After the change both passwords are hashed afresh, and the restart further down makes
        // "plum" cost a third hash.
        hashes = 0;
        LogIn("lotus").IsRefused("Wrong name");
        LogIn("plum").Succeeds();
        LogIn("plum").Succeeds();
        Assert.Equal(2, hashes);

        Stop();
        LogIn("plum").Succeeds();
        Assert.Equal(3, hashes);
    }

    [Fact]
    public void A_credential_stored_by_an_earlier_version_still_verifies()
    {
        var id = Guest().Id;
        // The PBKDF2 record carries its own round count, salt and hash, joined by colons. What is
        // hashed is Sha(Pin), not the bare PIN.
        var salt = "0123456789abcdef"u8.ToArray();
        var hash = Rfc2898DeriveBytes.Pbkdf2(Sha(Pin), salt, 1000, HashAlgorithmName.SHA256, 32);
        Assert.Equal(
            1,
            Alter(
                "UPDATE players SET pin = $text",
                $"1000:{Convert.ToBase64String(salt)}:{Convert.ToBase64String(hash)}"
            )
        );

        // A wrong PIN goes first, to show that the record is really checked.
        NewDevice().LogInById(id, "54321").IsRefused("no longer works");
        NewDevice().LogInById(id, Pin).Succeeds();
    }

    [Fact]
    public async Task Past_a_few_seconds_of_hashes_a_login_is_turned_away_at_once_as_an_HTTP_error()
    {
        var (ann, bob) = (Guest("Ann"), Guest("Bob"));
        Adjust(options => Held(options) with { HashingThreads = 1, MostWaitingHashes = 1 });
        HoldHashes();
        using var host = ServiceHost.Start(Adjusted);
        using var http = new HttpClient { BaseAddress = new Uri(host.Address) };
        Task<HttpResponseMessage> LogIn(Device device) => http.GetAsync(Script + Profile(device.Id, Pin));

        // With one thread and one place, Ann's held hash leaves no room, so Bob gets a 503 with
        // Retry-After 2 and a JSON body. His usecoins needs no hash and still goes through.
        var waiting = LogIn(ann);
        AwaitAHeldHash();
        using var busy = await LogIn(bob);
        Assert.Equal((HttpStatusCode.ServiceUnavailable, "2"), (busy.StatusCode, busy.Headers.RetryAfter?.ToString()));
        JsonNode.Parse(await busy.Content.ReadAsStringAsync())!.IsRefused("busy");
        JsonNode.Parse(await http.GetStringAsync($"{Script}usecoins&count=1&auth={bob.Auth}"))!.Succeeds();

        open.Set();
        Assert.Equal(HttpStatusCode.OK, (await waiting).StatusCode);
        JsonNode.Parse(await http.GetStringAsync(Script + Profile(bob.Id, Pin)))!.Succeeds();
    }

    [Fact]
    public async Task Behind_a_trusted_proxy_the_forwarded_address_is_the_sender_and_elsewhere_the_header_is_ignored()
    {
        var id = Guest().Id;
        Stop();
        async Task<JsonNode> LogIn(HttpClient http, string pin, string forwarded)
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, Script + Profile(id, pin));
            request.Headers.Add("X-Forwarded-For", forwarded);
            using var answer = await http.SendAsync(request);
            return JsonNode.Parse(await answer.Content.ReadAsStringAsync())!;
        }
        async Task Guess(HttpClient http, string forwarded)
        {
            // The first entry changes with each guess and the last stays. Behind the proxy the
            // last one names the sender, so the guesses add up in spite of the changing first
            // entry.
            for (var i = 0; i < 4; i++)
                (await LogIn(http, "00000", $"{i}.{i}.{i}.{i}, {forwarded}")).IsRefused("no longer works");
        }

        using (var proxied = ServiceHost.Start(Adjusted, new() { TrustedProxy = IPAddress.Loopback }))
        using (var http = new HttpClient { BaseAddress = new Uri(proxied.Address) })
        {
            await Guess(http, forwarded: "203.0.113.9");
            (await LogIn(http, Pin, "198.51.100.1, 203.0.113.9")).IsRefused("Too many failed attempts");
            (await LogIn(http, Pin, "198.51.100.7")).Succeeds();
        }

        using var direct = ServiceHost.Start(Adjusted);
        using var client = new HttpClient { BaseAddress = new Uri(direct.Address) };
        // Without a trusted proxy the guesses count against the connection's own address, so
        // naming another forwarded address does not help.
        await Guess(client, forwarded: "203.0.113.10");
        (await LogIn(client, Pin, "198.51.100.8")).IsRefused("Too many failed attempts");
    }
}
