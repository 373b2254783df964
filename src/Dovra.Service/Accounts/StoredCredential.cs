/*
 * Protect turns a digest into a salted text to store, and Matches takes such a text apart and
 * derives the hash again to compare.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Dovra.Service;

/// <summary>A password or PIN as the database keeps it: "rounds:salt:hash", PBKDF2-HMAC-SHA256 of the digest sent.</summary>
internal static class StoredCredential
{
    private const int SaltBytes = 16;
    private const int HashBytes = 32;

    public static string Protect(string digest, int rounds)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        // The rounds travel with the hash, so texts stored under another setting still verify.
        // Base64 has no colon, which keeps the split into three unambiguous.
        return $"{rounds}:{Convert.ToBase64String(salt)}:{Convert.ToBase64String(Derive(digest, salt, rounds))}";
    }

    /// <summary>False for a stored text that is not of this form.</summary>
    public static bool Matches(string stored, string digest)
    {
        // A count of 0 must stop here: Pbkdf2 would throw an exception that the catch below does
        // not take.
        if (
            stored.Split(':') is not [var rounds, var salt, var hash]
            || !int.TryParse(rounds, NumberStyles.None, CultureInfo.InvariantCulture, out var count)
            || count < 1
        )
            return false;
        try
        {
            // Takes equally long wherever the hashes first differ.
            return CryptographicOperations.FixedTimeEquals(
                Convert.FromBase64String(hash),
                Derive(digest, Convert.FromBase64String(salt), count)
            );
        }
        catch (FormatException)
        {
            return false;
        }
    }

    private static byte[] Derive(string digest, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(digest, salt, rounds, HashAlgorithmName.SHA256, HashBytes);
}
