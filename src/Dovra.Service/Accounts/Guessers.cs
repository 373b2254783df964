using System.Net;
using System.Net.Sockets;

namespace Dovra.Service;

/// <summary>
/// Slows down whoever guesses at credentials, by the address that they send from: from its fourth failure within a
/// day, an address waits 2 s, doubling up to an hour, before any credential that it sends is tried again. No account
/// is ever locked, so its owner gets in from their own address while a stranger guesses at it.
/// </summary>
internal sealed class Guessers(Clock clock)
{
    private const int FreeFailures = 3;
    private const long LongestWait = Clock.Hour;

    // A success does not wipe the slate, or a guesser would log in to an account of their own between guesses.
    private const long Memory = Clock.Day;
    private const int MostTracked = 100_000;

    // A host on IPv6 commonly has a whole /64 to send from.
    private const int HostPrefixBytes = 8;

    private readonly Lock guard = new();
    private readonly Dictionary<IPAddress, Failures> byAddress = [];

    public long SecondsToWait(IPAddress source)
    {
        lock (guard)
            return byAddress.TryGetValue(Key(source), out var failures) ? failures.WaitsUntil - clock.Now : 0;
    }

    public void Failed(IPAddress source)
    {
        var (key, now) = (Key(source), clock.Now);
        lock (guard)
        {
            var count = byAddress.TryGetValue(key, out var before) && now - before.Last < Memory ? before.Count + 1 : 1;
            var wait = count <= FreeFailures ? 0 : (long)Math.Min(Math.Pow(2, count - FreeFailures), LongestWait);
            if (byAddress.Count >= MostTracked && !byAddress.ContainsKey(key))
                MakeRoom(now);
            byAddress[key] = new(count, now, now + wait);
        }
    }

    /// <summary>Forgets the addresses that wait no longer, or failing that, any one.</summary>
    private void MakeRoom(long now)
    {
        foreach (var (address, failures) in byAddress)
            if (failures.WaitsUntil <= now)
                byAddress.Remove(address);
        if (byAddress.Count >= MostTracked)
            byAddress.Remove(byAddress.Keys.First());
    }

    private static IPAddress Key(IPAddress source)
    {
        if (source.IsIPv4MappedToIPv6)
            return source.MapToIPv4();
        if (source.AddressFamily != AddressFamily.InterNetworkV6)
            return source;
        var bytes = source.GetAddressBytes();
        Array.Clear(bytes, HostPrefixBytes, bytes.Length - HostPrefixBytes);
        return new IPAddress(bytes);
    }

    private readonly record struct Failures(int Count, long Last, long WaitsUntil);
}
