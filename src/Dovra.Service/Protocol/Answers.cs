using System.Globalization;

namespace Dovra.Service;

/// <summary>Helpers for building answers.</summary>
internal static class Answers
{
    public static JsonObject Succeeded(this JsonObject answer) => answer.With("success", true);

    /// <summary>Sets the key, or leaves it out for null: the game often tests only whether a key is present.</summary>
    public static JsonObject With(this JsonObject answer, string key, JsonNode? value)
    {
        if (value is not null)
            answer[key] = value;
        return answer;
    }

    public static JsonArray ToJson<T>(this IEnumerable<T> items, Func<T, JsonNode?> convert) =>
        [.. items.Select(convert)];

    /// <summary>For the ids, scores and ranks that the game reads as text.</summary>
    public static string AsText(this long number) => number.ToString(CultureInfo.InvariantCulture);
}
