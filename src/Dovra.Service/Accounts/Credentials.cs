using System.Globalization;
using System.Security.Cryptography;

namespace Dovra.Service;

[Flags]
internal enum Accepts
{
    Password = 1,
    Pin = 2,
    Either = Password | Pin,
}

/// <summary>Stores passwords and PINs salted and slowly hashed, and makes whoever guesses at them wait.</summary>
internal sealed class Credentials(Database db, Clock clock, Chance chance, int iterations)
{
    private const int SaltBytes = 16;
    private const int HashBytes = 32;
    private const int FreeFailures = 3;
    private const long LongestWait = Clock.Hour;

    public void SetPassword(Player player, string digest) =>
        db.Execute("UPDATE players SET password = ?2 WHERE id = ?1", player.Id, Protect(digest));

    public void SetPin(Player player, string digest) =>
        db.Execute("UPDATE players SET pin = ?2 WHERE id = ?1", player.Id, Protect(digest));

    /// <summary>Returns the player when the credential is theirs. Otherwise counts the failure and refuses.</summary>
    public Player Require(Player? player, string digest, Accepts accepts, string reason)
    {
        if (player is null)
            throw new Refusal(reason);
        if (SecondsToWait(player) is > 0 and var wait)
            throw new Refusal($"Too many failed attempts. Please try again in {Describe(wait)}.");
        return Identify([player], digest, accepts) ?? throw new Refusal(reason) { KeepsChanges = true };
    }

    /// <summary>
    /// The candidate whose credential this is. When there is none, the failure counts against each one tried; a
    /// candidate who is still waiting out earlier failures is not tried.
    /// </summary>
    public Player? Identify(List<Player> candidates, string digest, Accepts accepts)
    {
        var tried = candidates.FindAll(player => SecondsToWait(player) <= 0);
        var owner = tried.Find(player => Owns(player, digest, accepts));
        if (owner is null)
            tried.ForEach(CountFailure);
        else
            db.Execute("UPDATE players SET failed_logins = 0 WHERE id = ?1", owner.Id);
        return owner;
    }

    private bool Owns(Player player, string digest, Accepts accepts) =>
        accepts.HasFlag(Accepts.Password)
            && Matches(db.Text("SELECT password FROM players WHERE id = ?1", player.Id), digest)
        || accepts.HasFlag(Accepts.Pin) && Matches(db.Text("SELECT pin FROM players WHERE id = ?1", player.Id), digest);

    private long SecondsToWait(Player player) =>
        db.Number("SELECT locked_until FROM players WHERE id = ?1", player.Id) - clock.Now;

    private void CountFailure(Player player)
    {
        var failures = db.Number(
            "UPDATE players SET failed_logins = failed_logins + 1 WHERE id = ?1 RETURNING failed_logins",
            player.Id
        );
        if (failures <= FreeFailures)
            return;
        var wait = (long)Math.Min(Math.Pow(2, failures - FreeFailures), LongestWait);
        db.Execute("UPDATE players SET locked_until = ?2 WHERE id = ?1", player.Id, clock.Now + wait);
    }

    private string Protect(string digest)
    {
        var salt = chance.Bytes(SaltBytes);
        return $"{iterations}:{Convert.ToBase64String(salt)}:{Convert.ToBase64String(Derive(digest, salt, iterations))}";
    }

    private static bool Matches(string? stored, string digest) =>
        stored?.Split(':') is [var rounds, var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(
            Convert.FromBase64String(hash),
            Derive(digest, Convert.FromBase64String(salt), int.Parse(rounds, CultureInfo.InvariantCulture))
        );

    private static byte[] Derive(string digest, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(digest, salt, rounds, HashAlgorithmName.SHA256, HashBytes);

    private static string Describe(long seconds) =>
        seconds > 2 * Clock.Minute ? $"{(seconds + Clock.Minute - 1) / Clock.Minute} minutes" : $"{seconds} s";
}
