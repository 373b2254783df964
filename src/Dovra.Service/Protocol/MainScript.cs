namespace Dovra.Service;

/// <summary>The script that the game sends nearly everything to: it finds the session and runs one operation.</summary>
internal sealed class MainScript(
    Database db,
    ServiceConfig config,
    Sessions sessions,
    Logins logins,
    PlayerOperations operations,
    PlayerNews news,
    DailyPrizes prizes
)
{
    public const string Name = "mahjong-dovra_1.1.0.php";

    public JsonObject Answer(Query query)
    {
        JsonObject answer;
        try
        {
            answer = db.Transact(() => Run(query));
        }
        catch (Refusal refusal)
        {
            var player = db.Transact(() => sessions.Find(query));
            answer = Refusal.Answer(refusal.Message).With("session", player is not null).With("coins", player?.Coins);
        }
        return answer.With("maintenance", config.Maintenance);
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
            return Complete(news.Welcome(newcomer).With("auth", sessions.Open(newcomer)), newcomer, op);

        var operation = operations.Find(op) ?? throw Refusal.UnknownOperation;
        // The game logs in again and repeats the request when it meets exactly this error text.
        return player is null
            ? Refusal.Answer("You are not logged in.").With("error", "no session").With("session", false)
            : Complete(operation(player, query), player, op);
    }

    private JsonObject Complete(JsonObject answer, Player player, string op)
    {
        news.AddBalance(answer, player);
        // The match list has just hidden the marker that these keys would light again.
        if (op is not ("getmatches" or "getmatchespage"))
            news.AddOffers(answer, player);
        return answer.With("session", true).Succeeded();
    }

    private bool IsOutdated(Query query) =>
        config.MinimumVersion is { } minimum
        && (ServiceConfig.ParseVersion(query.Text("v")) ?? throw Query.Invalid("v")) < minimum;
}
