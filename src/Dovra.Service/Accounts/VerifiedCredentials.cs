using System.Security.Cryptography;
using System.Text;

namespace Dovra.Service;

/// <summary>
/// The credentials that have verified since the service started, so that a device that sends its own again, as every
/// score does, is not made to wait for the slow hash. Held in memory only, as an HMAC under a key that dies with the
/// process: the database is as hard to guess from as ever, and this table gives nothing without the key.
/// </summary>
internal sealed class VerifiedCredentials
{
    private const int MostKept = 100_000;

    private readonly byte[] key = RandomNumberGenerator.GetBytes(32);
    private readonly Lock guard = new();
    private readonly Dictionary<(long Player, string Stored), byte[]> proofs = [];

    /// <summary>Keyed by the stored text as well, so a new password or PIN leaves the old one's entry unused.</summary>
    public bool Holds(long player, string stored, string digest)
    {
        var proof = Proof(digest);
        lock (guard)
            return proofs.TryGetValue((player, stored), out var kept)
                && CryptographicOperations.FixedTimeEquals(kept, proof);
    }

    public void Add(long player, string stored, string digest)
    {
        var proof = Proof(digest);
        lock (guard)
        {
            if (proofs.Count >= MostKept && !proofs.ContainsKey((player, stored)))
                proofs.Remove(proofs.Keys.First());
            proofs[(player, stored)] = proof;
        }
    }

    private byte[] Proof(string digest) => HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(digest));
}
