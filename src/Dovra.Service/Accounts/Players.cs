using Microsoft.Data.Sqlite;

namespace Dovra.Service;

/// <summary>The stored accounts. Names may be shared, except among the accounts that log in by name and password.</summary>
internal sealed class Players(Database db)
{
    public const string Select =
        "SELECT id, name, password IS NOT NULL, pin IS NOT NULL, social_id, push_id, is_new FROM players";

    // Trying a PIN on a namesake costs one slow hash.
    private const int MostNamesakes = 8;

    public Player Create(string name) =>
        Get(
            db.Number(
                "INSERT INTO players (name, name_key, coins) VALUES (?1, ?2, ?3) RETURNING id",
                name,
                Names.Key(name),
                Wallet.StartingCoins
            )
        );

    public Player Get(long id) => Find(id) ?? throw new Refusal("player not found");

    public Player? Find(long id) => db.Rows($"{Select} WHERE id = ?1", Read, id).FirstOrDefault();

    public Player? WithSocialId(string id) => db.Rows($"{Select} WHERE social_id = ?1", Read, id).FirstOrDefault();

    /// <summary>The first few who bear the name, led by the one who logs in with it.</summary>
    public List<Player> Named(string name) =>
        db.Rows(
            $"{Select} WHERE name_key = ?1 ORDER BY password IS NULL, id LIMIT ?2",
            Read,
            Names.Key(name),
            MostNamesakes
        );

    /// <summary>Whom a name alone stands for: the one who logs in with it, else its only bearer.</summary>
    public Player? KnownAs(string name) =>
        Named(name) is var bearers && bearers is [{ HasPassword: true }, ..] or [_] ? bearers[0] : null;

    public void RequireLoginName(string name, Player? claimant = null)
    {
        if (KnownAs(name) is { HasPassword: true } owner && owner.Id != claimant?.Id)
            throw new Refusal("That name is already taken. Please choose another.");
    }

    public void Rename(Player player, string name) =>
        db.Execute("UPDATE players SET name = ?2, name_key = ?3 WHERE id = ?1", player.Id, name, Names.Key(name));

    /// <summary>The social name replaces the player's own, unless that one is needed for logging in.</summary>
    public Player Link(Player player, string socialId, string socialName)
    {
        db.Execute("UPDATE players SET social_id = ?2 WHERE id = ?1", player.Id, socialId);
        if (!player.HasPassword)
            Rename(player, socialName);
        return Get(player.Id);
    }

    public void ClearNew(Player player) => db.Execute("UPDATE players SET is_new = 0 WHERE id = ?1", player.Id);

    public void SetPushId(Player player, string pushId) =>
        db.Execute("UPDATE players SET push_id = ?2 WHERE id = ?1", player.Id, pushId);

    public static Player Read(SqliteDataReader row) =>
        new(
            row.GetInt64(0),
            row.GetString(1),
            row.GetBoolean(2),
            row.GetBoolean(3),
            row.TextOrNull(4),
            row.TextOrNull(5),
            row.GetBoolean(6)
        );
}
