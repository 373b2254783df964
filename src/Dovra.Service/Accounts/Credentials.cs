namespace Dovra.Service;

[Flags]
internal enum Accepts
{
    Password = 1,
    Pin = 2,
    Either = Password | Pin,
}

/// <summary>
/// Stores passwords and PINs salted and slowly hashed, and makes whoever guesses at them wait. The slow hashes are
/// never worked out here, under the database's lock: an operation that needs one ends its pass with
/// <see cref="NeedsHashing"/> and runs again once it is done.
/// </summary>
internal sealed class Credentials(Database db, Guessers guessers, VerifiedCredentials verified, int rounds)
{
    public void SetPassword(Query query, Player player, string digest) =>
        db.Execute(
            "UPDATE players SET password = ?2 WHERE id = ?1",
            player.Id,
            query.Derived.Protected(digest, rounds)
        );

    public void SetPin(Query query, Player player, string digest) =>
        db.Execute("UPDATE players SET pin = ?2 WHERE id = ?1", player.Id, query.Derived.Protected(digest, rounds));

    /// <summary>Returns the player when the credential is theirs. Otherwise counts the failure and refuses.</summary>
    public Player Require(Query query, Player? player, string digest, Accepts accepts, string reason)
    {
        if (player is null)
            throw new Refusal(reason);
        if (guessers.SecondsToWait(query.Source) is > 0 and var wait)
            throw new Refusal($"Too many failed attempts. Please try again in {Describe(wait)}.");
        return Identify(query, [player], digest, accepts) ?? throw new Refusal(reason);
    }

    /// <summary>
    /// The candidate whose credential this is. When there is none, the failure counts against the address that sent
    /// it; an address that is still waiting out earlier failures gets none, and nothing is tried.
    /// </summary>
    public Player? Identify(Query query, List<Player> candidates, string digest, Accepts accepts)
    {
        if (guessers.SecondsToWait(query.Source) > 0)
            return null;
        var stored = candidates.SelectMany(player => Stored(player, accepts)).ToList();
        foreach (var (player, text) in stored)
            if (verified.Holds(player.Id, text, digest) || query.Derived.Verdict(text, digest) == true)
            {
                verified.Add(player.Id, text, digest);
                return player;
            }

        var unknown = stored.Select(entry => entry.Text).Where(text => query.Derived.Verdict(text, digest) is null);
        if (unknown.Any())
            throw query.Derived.Verify(unknown.Distinct(), digest);
        guessers.Failed(query.Source);
        return null;
    }

    private IEnumerable<(Player Player, string Text)> Stored(Player player, Accepts accepts)
    {
        var (password, pin) = db.Rows(
                "SELECT password, pin FROM players WHERE id = ?1",
                row => (row.TextOrNull(0), row.TextOrNull(1)),
                player.Id
            )
            .FirstOrDefault();
        if (accepts.HasFlag(Accepts.Password) && password is not null)
            yield return (player, password);
        if (accepts.HasFlag(Accepts.Pin) && pin is not null)
            yield return (player, pin);
    }

    private static string Describe(long seconds) =>
        seconds > 2 * Clock.Minute ? $"{(seconds + Clock.Minute - 1) / Clock.Minute} minutes" : $"{seconds} s";
}
