namespace Dovra.Service;

/// <summary>The tokens that logins hand out, which later requests bring back as "auth".</summary>
internal sealed class Sessions(Database db, Clock clock, Chance chance)
{
    private const long Lifetime = Clock.Day;

    public string Open(Player player)
    {
        var token = chance.Token();
        db.Execute("DELETE FROM sessions WHERE expires <= ?1", clock.Now);
        db.Execute("INSERT INTO sessions VALUES (?1, ?2, ?3)", Signer.Sha256(token), player.Id, clock.Now + Lifetime);
        return token;
    }

    public Player? Find(Query query) =>
        db.Rows(
                $"{Players.Select} WHERE id = (SELECT player FROM sessions WHERE token = ?1 AND expires > ?2)",
                Players.Read,
                StoredToken(query),
                clock.Now
            )
            .FirstOrDefault();

    /// <summary>Ends every session of the player but the one that made the request.</summary>
    public void EndOthers(Player player, Query query) =>
        db.Execute("DELETE FROM sessions WHERE player = ?1 AND token <> ?2", player.Id, StoredToken(query));

    private static string StoredToken(Query query) => Signer.Sha256(query.Raw("auth"));
}
