/*
 * Loads a service with looping HTTP clients and reports how its cheap requests fare without and
 * with logins beside them. Measure runs three phases through Run: a warm-up, cheap clients alone,
 * then both kinds together. The clients of a phase share a deadline, a bag of response times and a
 * tally of logins, and Run waits for them all before it sums up.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Text.Json.Nodes;
using Dovra.Tools.Bench;

namespace Dovra.Tools.Crowd;

/// <summary>What cheap requests got, with nobody logging in and then while a crowd logs in.</summary>
internal sealed record CrowdFigures(Traffic Alone, Traffic Crowded, double LoginsPerSecond, int TurnedAway, bool RanOut)
{
    /// <summary>
    /// Above 1 means that logins slow the cheap requests: 10 ms crowded over 4 ms alone gives 2.5.
    /// </summary>
    public double Ratio => Crowded.P99.TotalMilliseconds / Alone.P99.TotalMilliseconds;

    public IEnumerable<string> Lines() =>
        [
            $"  {CrowdLoad.CheapClients} asking cheaply: {Alone}",
            $"  the same while {CrowdLoad.LoginClients} log in: {Crowded}; {LoginsPerSecond:0.#} logins/s, {TurnedAway} turned away as busy"
                + (RanOut ? " (some players logged in twice)" : ""),
            $"  p99 crowded over alone: {Ratio:0.##}",
        ];
}

internal sealed record Traffic(int Answers, TimeSpan Duration, TimeSpan P99)
{
    public override string ToString() =>
        $"{Answers / Duration.TotalSeconds:#,0} answers/s, p99 {P99.TotalMilliseconds:#,0.#} ms";
}

/// <summary>
/// Clients of our own over HTTP, on loopback: some ask for their match lists in a loop, first alone, then while
/// others log in with the right credential, each as a player who has not logged in since the service started.
/// </summary>
internal sealed class CrowdLoad(HttpClient http, CrowdAccounts accounts)
{
    public const int CheapClients = 24;
    public const int LoginClients = 16;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Phase = TimeSpan.FromSeconds(8);

    // About what the game waits before it asks again.
    private static readonly TimeSpan BusyPause = TimeSpan.FromSeconds(1);

    /// <summary>Enough players that the fastest service on this machine logs none in twice during a phase.</summary>
    public const int LoginPlayers = 640;

    /// <summary>
    /// Requests use relative addresses, so the base address is required. The connection limit lies
    /// far above the 40 clients, so none waits here for a free connection.
    /// </summary>
    public static HttpClient Client(Uri service) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = false,
                UseCookies = false,
                MaxConnectionsPerServer = 1024,
            }
        )
        {
            BaseAddress = service,
            Timeout = TimeSpan.FromMinutes(2),
        };

    public CrowdFigures Measure()
    {
        // The result is dropped; this only warms up the service and the connections.
        Cheap(WarmUp, logins: false);
        var alone = Cheap(Phase, logins: false);
        // The only phase with logins, so its queue starts with every player still fresh.
        var (crowded, logins) = Run(Phase, logins: true);
        return new(alone, crowded, logins.Succeeded / Phase.TotalSeconds, logins.Busy, logins.RanOut);
    }

    private Traffic Cheap(TimeSpan phase, bool logins) => Run(phase, logins).Cheap;

    private (Traffic Cheap, LoginTally Logins) Run(TimeSpan phase, bool logins)
    {
        // A deadline in Stopwatch ticks, compared directly with GetTimestamp by each client.
        var end = Stopwatch.GetTimestamp() + (long)(phase.TotalSeconds * Stopwatch.Frequency);
        var times = new ConcurrentBag<TimeSpan>();
        var tally = new LoginTally(new ConcurrentQueue<string>(accounts.Logins));
        // Lazy, like the logins below: the clients start only when WaitAll's array is built, after
        // the start time is taken.
        var cheap = Enumerable
            .Range(0, CheapClients)
            .Select(i =>
                Loop(
                    end,
                    CrowdAccounts.Address($"getmatches&auth={accounts.Sessions[i % accounts.Sessions.Count]}"),
                    times
                )
            );
        var crowd = logins ? Enumerable.Range(0, LoginClients).Select(_ => LogIn(end, tally)) : [];
        var start = Stopwatch.GetTimestamp();
        // A refusal thrown in any client surfaces here, once the others have ended too.
        Task.WaitAll([.. cheap, .. crowd]);
        var took = Stopwatch.GetElapsedTime(start);
        return (new(times.Count, took, times.Percentile(99)), tally);
    }

    private async Task Loop(long end, string address, ConcurrentBag<TimeSpan> times)
    {
        while (Stopwatch.GetTimestamp() < end)
        {
            var start = Stopwatch.GetTimestamp();
            // An error status throws as well, so only successful answers are timed. One still in
            // flight at the deadline is awaited and counted.
            var answer = JsonNode.Parse(await http.GetStringAsync(address))!;
            if (answer["success"]?.GetValue<bool>() != true)
                throw new InvalidOperationException($"A cheap request was refused: {answer.ToJsonString()}");
            times.Add(Stopwatch.GetElapsedTime(start));
        }
    }

    private async Task LogIn(long end, LoginTally tally)
    {
        while (Stopwatch.GetTimestamp() < end)
        {
            // An empty queue falls back to random players and flags it. With 640 players and 8
            // seconds, the queue lasts for up to 80 logins a second.
            if (!tally.Fresh.TryDequeue(out var id))
                (id, tally.RanOut) = (accounts.Logins[Random.Shared.Next(accounts.Logins.Count)], true);
            // GetAsync, since GetStringAsync would throw on the 503 that is handled next.
            using var answer = await http.GetAsync(CrowdAccounts.Login(id));
            if (answer.StatusCode == HttpStatusCode.ServiceUnavailable)
            {
                Interlocked.Increment(ref tally.Busy);
                // A player turned away has not logged in, so the id goes back for a later try.
                tally.Fresh.Enqueue(id);
                await Task.Delay(BusyPause);
                continue;
            }
            var body = JsonNode.Parse(await answer.Content.ReadAsStringAsync())!;
            if (body["success"]?.GetValue<bool>() != true)
                throw new InvalidOperationException($"A login was refused: {body.ToJsonString()}");
            // Logins answered after the deadline are left out, because the rate is taken over the
            // nominal phase length.
            if (Stopwatch.GetTimestamp() < end)
                Interlocked.Increment(ref tally.Succeeded);
        }
    }

    /// <summary>
    /// Shared by all login clients. The counters are fields because Interlocked needs a reference
    /// to them; RanOut only ever turns true, so the order of writes doesn't matter.
    /// </summary>
    private sealed class LoginTally(ConcurrentQueue<string> fresh)
    {
        public readonly ConcurrentQueue<string> Fresh = fresh;
        public int Succeeded;
        public int Busy;
        public bool RanOut;
    }
}
