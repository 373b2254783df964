using System.Net;
using Microsoft.Data.Sqlite;

namespace Dovra.Service;

/// <summary>
/// The whole service without a socket: an address goes in, an answer comes out. Safe to call from any thread;
/// requests take turns. <see cref="ServiceHost"/> puts it on a port.
/// </summary>
public sealed class WebService : IDisposable
{
    // Each pass but the last may end for want of a slow hash: a password change needs two, and the row may change.
    private const int MostPasses = 5;

    private readonly Database db;
    private readonly HashWorkers hashing;
    private readonly Action<string> log;
    private readonly MainScript mainScript;
    private readonly ScoreScript scoreScript;
    private readonly SocialEndpoints social;
    private readonly Mailbox mailbox;

    /// <exception cref="ServiceException">The data folder, its database or its <c>service.json</c> is unusable.</exception>
    public static WebService Open(ServiceOptions options)
    {
        if (string.IsNullOrEmpty(options.SigningSecret))
            throw new ServiceException("The service needs a signing secret.");

        Database? db = null;
        try
        {
            Directory.CreateDirectory(options.DataFolder);
            var config = ConfigReader.Read(Path.Combine(options.DataFolder, "service.json"));
            db = new Database(Path.Combine(options.DataFolder, "service.db"));
            return db.Transact(() => new WebService(options, config, db));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException)
        {
            db?.Dispose();
            throw new ServiceException($"The service cannot use its data in {options.DataFolder}: {e.Message}", e);
        }
    }

    private WebService(ServiceOptions options, ServiceConfig config, Database db)
    {
        this.db = db;
        log = options.Log;
        hashing = new HashWorkers(options);

        var clock = new Clock(options.Time);
        var chance = new Chance(options.RandomSeed, db.Number("UPDATE launches SET count = count + 1 RETURNING count"));
        var signer = new Signer(options.SigningSecret);
        var players = new Players(db);
        var sessions = new Sessions(db, clock, chance);
        var credentials = new Credentials(
            db,
            new Guessers(clock),
            new VerifiedCredentials(),
            options.PasswordIterations
        );
        var wallet = new Wallet(db, clock);
        var inventory = new Inventory(db);
        var rewards = new Rewards(db, wallet);
        var directory = new SocialDirectory(db, clock, chance);
        var invitations = new Invitations(db, chance, players, rewards);
        var layouts = new Layouts(db, chance, config.Layouts);
        var standings = new Standings(db);
        var matchLeague = new MatchLeague(standings, clock);
        var scoreLeagues = new ScoreLeagues(standings, layouts, clock);
        var prizes = new DailyPrizes(db, clock, matchLeague, scoreLeagues, rewards);
        var matches = new MatchStore(db, clock, chance, wallet);
        var matchLists = new MatchLists(db, clock, matches, players);
        var news = new PlayerNews(config, players, wallet, inventory, rewards, matchLists);

        var operations = new PlayerOperations(
            new AccountChanges(players, credentials, sessions, directory, signer, news),
            wallet,
            inventory,
            new Matchmaking(matches, players, layouts),
            new MatchScoring(matches, players, clock, matchLeague, scoreLeagues, prizes),
            matchLists,
            matchLeague,
            invitations
        );
        mainScript = new MainScript(
            db,
            config,
            sessions,
            new Logins(players, credentials, directory, signer, chance),
            operations,
            wallet,
            news,
            prizes
        );
        scoreScript = new ScoreScript(db, signer, players, credentials, layouts, scoreLeagues, prizes);
        social = new SocialEndpoints(db, directory, invitations);
        mailbox = new Mailbox(db, clock);
    }

    /// <summary>Answers a GET. The session travels in the address, so no request header matters.</summary>
    /// <param name="address">The absolute address that was asked for.</param>
    /// <param name="fromLoopback">Whether the caller is on this machine; only then do the stand-ins answer.</param>
    /// <param name="caller">Where the request came from, as far as the host can tell; loopback when null.</param>
    public ServiceResponse Handle(Uri address, bool fromLoopback = true, IPAddress? caller = null) =>
        Answer(address, fromLoopback, caller).GetAwaiter().GetResult();

    /// <summary>As <see cref="Handle"/>, but a poll of the mailbox that asks to wait is held first.</summary>
    /// <param name="cancel">Ends a hold early: the request was dropped, or the service is stopping.</param>
    public async Task<ServiceResponse> HandleAsync(
        Uri address,
        bool fromLoopback,
        IPAddress? caller,
        CancellationToken cancel
    )
    {
        if (fromLoopback && PathOf(address) is ["push", "poll"])
        {
            try
            {
                await mailbox.Hold(new Query(address.Query), cancel);
            }
            catch (Refusal)
            {
                // The poll itself gives the refusal.
            }
        }
        return await Answer(address, fromLoopback, caller).ConfigureAwait(false);
    }

    public void Dispose()
    {
        hashing.Dispose();
        db.Dispose();
    }

    /// <summary>Runs the request, and again after each slow hash that it turns out to need.</summary>
    private async Task<ServiceResponse> Answer(Uri address, bool fromLoopback, IPAddress? caller)
    {
        var query = new Query(address.Query) { Source = caller ?? IPAddress.Loopback };
        for (var pass = 1; ; pass++)
        {
            try
            {
                return Route(address, query, fromLoopback);
            }
            catch (NeedsHashing needed) when (pass < MostPasses)
            {
                try
                {
                    await hashing.Run(needed.Work).ConfigureAwait(false);
                }
                catch (ServiceBusy)
                {
                    return ServiceResponse.Busy;
                }
                catch (Exception e)
                {
                    return Fault(e);
                }
            }
            catch (NeedsHashing)
            {
                return Fault(new InvalidOperationException($"A request still needed slow hashes after {pass} passes."));
            }
        }
    }

    private ServiceResponse Route(Uri address, Query query, bool fromLoopback)
    {
        try
        {
            return PathOf(address) switch
            {
                [MainScript.Name] => ServiceResponse.Json(mainScript.Answer(query)),
                ["score", "score.php"] => ServiceResponse.Json(scoreScript.Answer(query)),
                ["social" or "push", ..] when !fromLoopback => ServiceResponse.Json(
                    Refusal.Answer("This is available on the service's own machine only."),
                    403
                ),
                ["social", .. var path] => social.Answer(path, query, address),
                ["push", "send"] => ServiceResponse.Json(mailbox.Send(query)),
                ["push", "poll"] => ServiceResponse.Json(mailbox.Poll(query)),
                _ => ServiceResponse.NotFound,
            };
        }
        catch (Refusal refusal)
        {
            return ServiceResponse.Json(Refusal.Answer(refusal.Message));
        }
        catch (Exception e) when (e is not NeedsHashing)
        {
            return Fault(e);
        }
    }

    /// <summary>Not an HTTP error: the game would send the request again for ever.</summary>
    private ServiceResponse Fault(Exception e)
    {
        log($"The service failed to answer a request: {e}");
        return ServiceResponse.Json(Refusal.Answer("The service ran into a problem."));
    }

    private static string[] PathOf(Uri address) =>
        address.AbsolutePath.Split('/', StringSplitOptions.RemoveEmptyEntries);
}
