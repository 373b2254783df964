namespace Dovra.Service;

/// <summary>The script behind the score leagues. It has no sessions: a request names its player and brings the PIN.</summary>
internal sealed class ScoreScript(
    Database db,
    Signer signer,
    Players players,
    Credentials credentials,
    Layouts layouts,
    ScoreLeagues leagues,
    DailyPrizes prizes
)
{
    public JsonObject Answer(Query query) =>
        db.Transact(() =>
            query.Text("op") switch
            {
                "getboards" => GetBoards(query).Succeeded(),
                "setscore" => SetScore(query).Succeeded(),
                _ => throw Refusal.UnknownOperation,
            }
        );

    /// <summary>The tables are public, so a caller who is not recognised gets them too, without an own place.</summary>
    private JsonObject GetBoards(Query query)
    {
        var (name, pin) = (query.Optional("name"), query.Optional("pass"));
        signer.Check(query, before: name, after: pin);
        var reader = pin == "" ? players.KnownAs(name) : FindByPin(query, name, pin);
        return new() { ["boards"] = leagues.Boards(reader) };
    }

    private JsonObject SetScore(Query query)
    {
        var (name, pin) = (query.Text("name"), query.Text("pass"));
        var score = query.Number("score", 0, ScoreLeagues.HighestScore);
        var layout = layouts.Named(query);
        signer.Check(query, before: name + score.AsText(), after: pin);
        var player = FindByPin(query, name, pin) ?? throw new Refusal("Wrong name or PIN.");
        leagues.Record(player, layout.Name, score);
        prizes.NotePlayToday();
        return [];
    }

    private Player? FindByPin(Query query, string name, string pin) =>
        credentials.Identify(
            query,
            players.Named(name).FindAll(player => player.HasPin),
            Signer.Sha256(pin),
            Accepts.Pin
        );
}
