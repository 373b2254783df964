namespace Dovra.Service;

/// <summary>The script that the game sends nearly everything to: it finds the session and runs one operation.</summary>
internal sealed class MainScript(
    Database db,
    ServiceConfig config,
    Sessions sessions,
    Logins logins,
    PlayerOperations operations,
    Wallet wallet,
    PlayerNews news,
    DailyPrizes prizes
)
{
    public const string Name = "mahjong-dovra_1.1.0.php";

    /// <summary>The game shows no reason when one of these is refused, so it goes out as a message with this title.</summary>
    private static readonly Dictionary<string, string> SilentFailures = new()
    {
        ["createguestuser"] = "NO GUEST ACCOUNT",
        ["getprofile"] = "LOGIN FAILED",
        ["claimgift"] = "NO GIFT YET",
    };

    /// <summary>The players who have been told of the maintenance since the service started.</summary>
    private readonly HashSet<long> toldOfMaintenance = [];

    public JsonObject Answer(Query query)
    {
        try
        {
            return db.Transact(() => Run(query));
        }
        catch (Refusal refusal)
        {
            return db.Transact(() => Refuse(query, refusal.Message));
        }
    }

    private JsonObject Run(Query query)
    {
        var op = query.Text("op");
        var player = sessions.Find(query);

        // Answered for any version: a game whose ping fails never sends the request that would tell it to upgrade.
        if (op == "ping")
            return new JsonObject { ["pong"] = true, ["session"] = player is not null }.Succeeded();
        if (IsOutdated(query))
            return Refusal.Answer(config.UpgradeMessage).With("upgrade", config.UpgradeMessage);

        prizes.PayFinishedDays();

        if (logins.Run(op, query, player) is { } newcomer)
        {
            toldOfMaintenance.Remove(newcomer.Id);
            return Complete(news.Welcome(newcomer).With("auth", sessions.Open(newcomer)), newcomer, op);
        }

        var operation = operations.Find(op) ?? throw Refusal.UnknownOperation;
        // The game logs in again and repeats the request when it meets exactly this error text.
        return player is null
            ? WithMaintenance(
                Refusal.Answer("You are not logged in.").With("error", "no session").With("session", false),
                null
            )
            : Complete(operation(player, query), player, op);
    }

    private JsonObject Complete(JsonObject answer, Player player, string op)
    {
        news.AddBalance(answer, player);
        // The match list has just hidden the marker that these keys would light again.
        if (op is not ("getmatches" or "getmatchespage"))
            news.AddOffers(answer, player);
        return WithMaintenance(answer.With("session", true).Succeeded(), player);
    }

    /// <summary>
    /// The game shows the notice for every answer that carries it, so a player gets it once: with a login, or with
    /// the first answer after the service started.
    /// </summary>
    private JsonObject WithMaintenance(JsonObject answer, Player? player) =>
        player is null || toldOfMaintenance.Add(player.Id) ? answer.With("maintenance", config.Maintenance) : answer;

    private JsonObject Refuse(Query query, string reason)
    {
        var player = sessions.Find(query);
        var answer = Refusal.Answer(reason).With("session", player is not null);
        if (SilentFailures.TryGetValue(query.Raw("op"), out var title))
            answer["message"] = new JsonObject
            {
                ["title"] = title,
                ["body"] = reason,
                ["close_button"] = "OK",
            };
        return WithMaintenance(player is null ? answer : wallet.AddBalance(answer, player), player);
    }

    private bool IsOutdated(Query query) =>
        config.MinimumVersion is { } minimum
        && (ServiceConfig.ParseVersion(query.Text("v")) ?? throw Query.Invalid("v")) < minimum;
}
