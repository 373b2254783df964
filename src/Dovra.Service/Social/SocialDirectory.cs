using Microsoft.Data.Sqlite;

namespace Dovra.Service;

internal sealed record Person(string Id, string FirstName, string LastName)
{
    public string Name => $"{FirstName} {LastName}";
}

/// <summary>The stand-in for a social network: a list of people who all know each other, each taken at their word.</summary>
internal sealed class SocialDirectory(Database db, Clock clock, Chance chance)
{
    private const int LongestNamePart = 30;
    private const long TokenLifetime = 60 * Clock.Day;
    private const string Select = "SELECT id, first_name, last_name FROM people";

    /// <summary>The person named by "first_name" and "last_name", added when new; only new names are checked.</summary>
    public Person Enrol(Query query)
    {
        var (first, last) = (query.Optional("first_name").Trim(), query.Optional("last_name").Trim());
        var key = Names.Key($"{first} {last}");
        if (Named(key) is { } known)
            return known;

        Names.Check(first, shortest: 1, LongestNamePart);
        Names.Check(last, shortest: 1, LongestNamePart);
        db.Execute("INSERT OR IGNORE INTO people VALUES (?1, ?2, ?3, ?4)", chance.NumericId(), first, last, key);
        return Named(key)!;
    }

    public string IssueToken(Person person)
    {
        var token = chance.Token();
        db.Execute("DELETE FROM social_tokens WHERE expires <= ?1", clock.Now);
        db.Execute(
            "INSERT INTO social_tokens VALUES (?1, ?2, ?3)",
            [Signer.Sha256(token), person.Id, clock.Now + TokenLifetime]
        );
        return token;
    }

    public Person HolderOf(string token) =>
        db.Rows(
                $"{Select} WHERE id = (SELECT person FROM social_tokens WHERE token = ?1 AND expires > ?2)",
                Read,
                Signer.Sha256(token),
                clock.Now
            )
            .FirstOrDefault()
        ?? throw NotSignedIn;

    /// <summary>For the game's own requests: the person "fbid", provided that "token" was issued to them.</summary>
    public Person Verify(Query query) =>
        HolderOf(query.Text("token")) is var person && person.Id == query.Text("fbid") ? person : throw NotSignedIn;

    private Person? Named(string key) => db.Rows($"{Select} WHERE name_key = ?1", Read, key).FirstOrDefault();

    public Person? Find(string id) => db.Rows($"{Select} WHERE id = ?1", Read, id).FirstOrDefault();

    /// <summary>Everyone else who has a game account, or everyone else who has none.</summary>
    public List<Person> Friends(Person person, bool playing) =>
        db.Rows(
            $"{Select} WHERE id <> ?1 AND EXISTS (SELECT 1 FROM players WHERE social_id = people.id) = ?2 ORDER BY name_key",
            Read,
            person.Id,
            playing
        );

    private static Refusal NotSignedIn => new("Your sign-in is not valid. Please sign in again.");

    private static Person Read(SqliteDataReader row) => new(row.GetString(0), row.GetString(1), row.GetString(2));
}
