using System.Security.Cryptography;
using System.Text;

namespace Dovra.Service;

/// <summary>Checks a request's "hash": the SHA-256 of some of its parameters around the signing secret.</summary>
internal sealed class Signer(string secret)
{
    public void Check(Query query, string before = "", string after = "")
    {
        var expected = Encoding.ASCII.GetBytes(Sha256(before + secret + after));
        if (!CryptographicOperations.FixedTimeEquals(expected, Encoding.ASCII.GetBytes(query.Digest("hash"))))
            throw new Refusal("The game and the service do not share the same signing secret.");
    }

    public static string Sha256(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
