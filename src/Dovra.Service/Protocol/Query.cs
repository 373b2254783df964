using System.Globalization;
using System.Net;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.Primitives;

namespace Dovra.Service;

/// <summary>
/// A request's parameters, with whom it came from and the slow hashes worked out for it so far. Reading a parameter
/// that is missing, repeated, malformed or oversized refuses the request.
/// </summary>
internal sealed class Query(string text)
{
    private const int LongestText = 256;
    private const int LongestList = 8192;
    private const int DigestLength = 64;

    private readonly Dictionary<string, StringValues> parameters = QueryHelpers.ParseQuery(text);

    /// <summary>The address that guesses at credentials are counted against.</summary>
    public IPAddress Source { get; init; } = IPAddress.Loopback;

    public Derivations Derived { get; } = new();

    /// <summary>The value unchecked, or empty text. For values that are only ever looked up.</summary>
    public string Raw(string name) => parameters.GetValueOrDefault(name).ToString();

    /// <summary>Empty text when the parameter is absent.</summary>
    public string Optional(string name, int longest = LongestText)
    {
        var value = Raw(name);
        return value.Length > longest || parameters.GetValueOrDefault(name).Count > 1 ? throw Invalid(name) : value;
    }

    public string Text(string name, int longest = LongestText) =>
        Optional(name, longest) is { Length: > 0 } value ? value : throw Invalid(name);

    public long Number(string name, long least, long most) => Number(name, Text(name), least, most);

    /// <summary>The pieces of a comma-separated value; none when it is absent.</summary>
    public string[] List(string name) => Optional(name, LongestList).Split(',', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>A lower-case hexadecimal SHA-256, the form in which passwords and PINs arrive.</summary>
    public string Digest(string name) =>
        Text(name) is { Length: DigestLength } value && value.All(char.IsAsciiHexDigitLower)
            ? value
            : throw Invalid(name);

    /// <summary>Reads a number that is only a piece of the named parameter.</summary>
    public static long Number(string name, string digits, long least, long most) =>
        long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var value)
        && value >= least
        && value <= most
            ? value
            : throw Invalid(name);

    public static Refusal Invalid(string name) => new($"The request has no valid '{name}'.");
}
