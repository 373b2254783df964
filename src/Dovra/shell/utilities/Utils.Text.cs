using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Dovra.Shell;

public static partial class Utils
{
    private const long baseId = 83647;

    /// <summary>64 lower-case hexadecimal digits.</summary>
    public static string toSha256(string str) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(str)));

    /// <inheritdoc cref="toSha256"/>
    public static string sha256(string str) => toSha256(str);

    /// <summary>A user id as players see and type it.</summary>
    public static long maskId(int id) => id + baseId;

    public static int unmaskId(long id) => (int)(id - baseId);

    public static bool isDigitsOnly(string str) => str.All(char.IsAsciiDigit);

    public static bool isTrue(string? str) => str?.Trim().ToLowerInvariant() is "true" or "yes" or "y" or "t" or "1";

    public static bool Contains(string source, string toCheck, StringComparison comp) => source.Contains(toCheck, comp);

    /// <summary>The English ordinal suffix.</summary>
    public static string getSuffix(int num) =>
        (num / 10 % 10, num % 10) switch
        {
            (not 1, 1) => "st",
            (not 1, 2) => "nd",
            (not 1, 3) => "rd",
            _ => "th",
        };

    /// <summary>"1 day", "3 days".</summary>
    public static string counted(int number, string unit) => number == 1 ? $"1 {unit}" : $"{number} {unit}s";

    public static bool hasStringValue(IReadOnlyDictionary<string, object?> dict, string key) =>
        dict.GetValueOrDefault(key) is string { Length: > 0 };

    /// <summary>The name under a key of a decoded answer, shortened as by <see cref="shortName"/>; null if it is no text.</summary>
    public static string? getDisplayName(IReadOnlyDictionary<string, object?> dict, string name) =>
        dict.GetValueOrDefault(name) is string fullName ? shortName(fullName) : null;

    /// <inheritdoc cref="getDisplayName"/>
    public static string? getOpponentDisplayName(IReadOnlyDictionary<string, object?> dict, string name) =>
        getDisplayName(dict, name);

    /// <summary>The first word and the initial of the last: "Ada L.".</summary>
    public static string shortName(string fullName) =>
        fullName.TrimEnd(' ').Split(' ') is [var first, .., var last]
            ? $"{first} {StringInfo.GetNextTextElement(last)}."
            : fullName.TrimEnd(' ');
}
