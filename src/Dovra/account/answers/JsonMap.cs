using System.Collections.ObjectModel;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dovra.Account;

/// <summary>
/// A decoded JSON object, such as an answer of the web service. No reader throws: each gives null when the key is absent
/// or its value is of no use. Values are string, long, double, bool, <see cref="JsonList"/>, <see cref="JsonMap"/> or null.
/// </summary>
public sealed class JsonMap : ReadOnlyDictionary<string, object?>
{
    private const char ByteOrderMark = '\uFEFF';

    private JsonMap(OrderedDictionary<string, object?> members)
        : base(members) { }

    /// <summary>Null unless the text is a JSON object.</summary>
    public static JsonMap? parse(string? json)
    {
        try
        {
            using var document = JsonDocument.Parse((json ?? "").TrimStart(ByteOrderMark).Trim());
            return decode(document.RootElement) as JsonMap;
        }
        // The last two are how the parser reports half a surrogate pair.
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    public bool has(string key) => ContainsKey(key);

    /// <summary>A JSON string only.</summary>
    public string? text(string key) => at(key) as string;

    /// <summary>A string, or a number or boolean written out.</summary>
    public string? textForm(string key) => at(key) is IConvertible value ? value.ToString() : null;

    /// <inheritdoc cref="JsonValues.toInt"/>
    public int? number(string key) => JsonValues.toInt(at(key));

    public float? real(string key) => JsonValues.toFloat(at(key));

    /// <summary>
    /// A JSON whole number from 0 up that an int holds, and nothing else: a value that orders answers, or that goes
    /// back to the service, is not guessed at.
    /// </summary>
    public int? count(string key) => at(key) is long and >= 0 and <= int.MaxValue and var whole ? (int)whole : null;

    /// <summary>A JSON boolean only.</summary>
    public bool? flag(string key) => at(key) as bool?;

    /// <inheritdoc cref="JsonValues.toBool"/>
    public bool? truth(string key) => JsonValues.toBool(at(key));

    public JsonMap? map(string key) => at(key) as JsonMap;

    public JsonList? list(string key) => at(key) as JsonList;

    /// <summary>The object as a JSON node again, with its members in their order.</summary>
    public JsonObject toNode() => new(this.Select(member => KeyValuePair.Create(member.Key, encode(member.Value))));

    private object? at(string key) => TryGetValue(key, out var value) ? value : null;

    private static JsonNode? encode(object? value) =>
        value switch
        {
            JsonMap map => map.toNode(),
            JsonList list => new JsonArray([.. list.Select(encode)]),
            string text => text,
            long whole => whole,
            double real => real,
            bool flag => flag,
            _ => null,
        };

    private static object? decode(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var members = new OrderedDictionary<string, object?>();
                foreach (var member in element.EnumerateObject())
                    members[member.Name] = decode(member.Value);
                return new JsonMap(members);
            case JsonValueKind.Array:
                return new JsonList([.. element.EnumerateArray().Select(decode)]);
            case JsonValueKind.Number:
                return element.TryGetInt64(out var whole) ? whole : (object)element.GetDouble();
            case JsonValueKind.String:
                return element.GetString();
            default:
                return element.ValueKind == JsonValueKind.Null ? null : element.GetBoolean();
        }
    }
}
