/*
 * Wraps one JSON element together with its path in the file, and checks its kind before it is
 * read. Callers walk down from the root through Members, Member and Items, which extend the path,
 * and read the leaves with Text or Integer. A failed check throws what Error builds.
 */
using System.Text.Json;

namespace Dovra.Service;

/// <summary>A value in <c>service.json</c> that knows where it stands, so that every complaint names the place.</summary>
internal readonly record struct ConfigValue(string File, string Place, string Key, JsonElement Json)
{
    public ServiceException Error(string complaint) =>
        new($"{File}: {(Place == "" ? "the file" : Place)} {complaint}.");

    public List<ConfigValue> Members()
    {
        var parent = Require(Json.ValueKind == JsonValueKind.Object, "an object");
        // The root's Place is empty, so its members get no leading dot: "layouts", then
        // "layouts.Name.deck".
        var prefix = Place == "" ? "" : Place + ".";
        return [.. Json.EnumerateObject().Select(m => new ConfigValue(parent.File, prefix + m.Name, m.Name, m.Value))];
    }

    /// <summary>The members of an object that may have only the given keys.</summary>
    public List<ConfigValue> Members(params string[] keys) =>
        Members()
            .ConvertAll(member =>
                keys.Contains(member.Key) ? member : throw member.Error($"is not one of {string.Join(", ", keys)}")
            );

    public ConfigValue Member(string key) =>
        Members().Where(member => member.Key == key).ToList() is [var found] ? found : throw Error($"needs \"{key}\"");

    public List<ConfigValue> Items()
    {
        // A lambda in a struct cannot capture this, so it reads the checked copy instead.
        var parent = Require(Json.ValueKind == JsonValueKind.Array, "a list");
        return
        [
            .. Json.EnumerateArray().Select((item, i) => parent with { Place = $"{parent.Place}[{i}]", Json = item }),
        ];
    }

    public string Text() => Require(Json.ValueKind == JsonValueKind.String, "a text").Json.GetString()!;

    /// <summary>
    /// The kind is tested first because TryGetInt32 throws on anything but a number; 1.5 and
    /// 3000000000 are refused.
    /// </summary>
    public int Integer() =>
        Require(Json.ValueKind == JsonValueKind.Number && Json.TryGetInt32(out _), "a whole number").Json.GetInt32();

    public ConfigValue Require(bool holds, string kind) => holds ? this : throw Error($"must be {kind}");
}
