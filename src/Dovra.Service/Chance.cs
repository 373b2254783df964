using System.Security.Cryptography;

namespace Dovra.Service;

/// <summary>The service's one random source: cryptographic unless it was given a seed.</summary>
/// <param name="launch">Mixed into the seed, so that a restarted service does not repeat its tokens.</param>
internal sealed class Chance(int? seed, long launch)
{
    private readonly Random? seeded = seed is { } value ? new Random(unchecked(value * 7919 + (int)launch)) : null;

    public byte[] Bytes(int count)
    {
        var bytes = new byte[count];
        if (seeded is null)
            RandomNumberGenerator.Fill(bytes);
        else
            seeded.NextBytes(bytes);
        return bytes;
    }

    public int Below(int limit) => seeded?.Next(limit) ?? RandomNumberGenerator.GetInt32(limit);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    /// <summary>128 bits in hexadecimal, which the game can append to an address without escaping.</summary>
    public string Token() => Convert.ToHexStringLower(Bytes(16));

    /// <summary>Fifteen digits, which survive the upper-casing that the game applies to an app link.</summary>
    public string NumericId() => $"{1 + Below(9)}{Below(10_000_000):D7}{Below(10_000_000):D7}";
}
