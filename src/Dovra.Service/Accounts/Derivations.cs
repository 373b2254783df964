using System.Collections.Concurrent;

namespace Dovra.Service;

/// <summary>
/// The slow hashes worked out so far for one request. An operation that meets one that is not throws
/// <see cref="NeedsHashing"/>, which undoes its transaction; the hashes are then worked out outside the database's
/// lock, and the operation runs again from the start, reading afresh whatever may have changed meanwhile.
/// </summary>
internal sealed class Derivations
{
    private readonly ConcurrentDictionary<(string Stored, string Digest), bool> verdicts = new();
    private readonly ConcurrentDictionary<string, string> protections = new();

    /// <summary>Whether the digest is the one stored; null when that has not been worked out.</summary>
    public bool? Verdict(string stored, string digest) =>
        verdicts.TryGetValue((stored, digest), out var verdict) ? verdict : null;

    /// <summary>The digest as it is to be stored, salted and hashed for this request.</summary>
    public string Protected(string digest, int rounds) =>
        protections.TryGetValue(digest, out var stored)
            ? stored
            : throw new NeedsHashing([() => protections[digest] = StoredCredential.Protect(digest, rounds)]);

    public NeedsHashing Verify(IEnumerable<string> stored, string digest) =>
        new([
            .. stored.Select(text => (Action)(() => verdicts[(text, digest)] = StoredCredential.Matches(text, digest))),
        ]);
}

/// <summary>Ends a pass of an operation that needs slow hashes first; never reaches a player.</summary>
internal sealed class NeedsHashing(IReadOnlyList<Action> work) : Exception("The operation needs slow hashes first.")
{
    public IReadOnlyList<Action> Work => work;
}
