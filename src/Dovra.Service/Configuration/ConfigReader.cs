/*
 * Turns a JSON file into a ServiceConfig, or throws a ServiceException that names the file and the
 * place. Read parses the text, wraps the root in a ConfigValue and passes each top-level member to
 * its handler in Sections, which checks the value and fills one property. A section that is absent
 * leaves that property at its default.
 */
using System.Text.Json;

namespace Dovra.Service;

/// <summary>Reads <c>service.json</c> strictly: the game drops in silence whatever it cannot read.</summary>
internal static class ConfigReader
{
    /// <summary>
    /// A key given twice is already an error for the parser, so Copy never meets the same key
    /// again, and ConfigValue.Member can take anything but exactly one match as a missing key.
    /// </summary>
    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>
    /// The keys double as the list of section names that Read accepts, so an entry here both
    /// permits a section and handles it.
    /// </summary>
    private static readonly Dictionary<string, Action<ServiceConfig, ConfigValue>> Sections = new()
    {
        ["settings"] = (config, value) => config.Settings = Copy(value.Members(), Setting),
        ["ad_settings"] = (config, value) =>
            config.AdSettings = Copy(
                value.Members("banners", "interstitial_frequency", "story_mode_interstitial_frequency"),
                member => member.Integer()
            ),
        ["layouts"] = (config, value) => config.Layouts = value.Members().ConvertAll(Layout),
        ["message"] = (config, value) =>
            config.Message = Copy(
                value.Members("title", "body", "close_button", "url_button", "url"),
                member => member.Text()
            ),
        ["maintenance"] = (config, value) => config.Maintenance = value.Text(),
        ["minimum_version"] = (config, value) =>
            config.MinimumVersion =
                ServiceConfig.ParseVersion(value.Text()) ?? throw value.Error("must be a version such as 1.1.0"),
        ["upgrade_message"] = (config, value) => config.UpgradeMessage = value.Text(),
        ["adfree_players"] = (config, value) => config.AdFreePlayers = [.. value.Items().Select(id => id.Integer())],
    };

    public static ServiceConfig Read(string file)
    {
        var config = new ServiceConfig();
        if (!File.Exists(file))
            return config;

        try
        {
            // The elements are views into this document and die with it, so handlers must keep
            // only copies: strings, numbers and newly parsed nodes.
            using var document = JsonDocument.Parse(File.ReadAllText(file), Syntax);
            foreach (var section in new ConfigValue(file, "", "", document.RootElement).Members([.. Sections.Keys]))
                Sections[section.Key](config, section);
            return config;
        }
        // The second is how the parser reports half a surrogate pair.
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw new ServiceException(
                e is JsonException { LineNumber: { } line, BytePositionInLine: var column }
                    ? $"{file}: line {line + 1}, column {column + 1} is not valid JSON."
                    : $"{file}: {e.Message}",
                e
            );
        }
    }

    private static JsonObject Copy(List<ConfigValue> members, Func<ConfigValue, JsonNode?> read) =>
        [.. members.Select(member => KeyValuePair.Create(member.Key, read(member)))];

    /// <summary>
    /// Only "set" needs a type and a value, and the two must agree: "int" refuses 2.5, while
    /// "float" accepts 2. The switch is there for its checks alone, and its result is dropped.
    /// </summary>
    private static JsonObject Setting(ConfigValue setting)
    {
        var action = setting.Member("action");
        action.Require(action.Text() is "set" or "clear" or "sclear" or "dclear", "set, clear, sclear or dclear");
        if (action.Text() == "set")
        {
            var (type, value) = (setting.Member("type"), setting.Member("value"));
            var kind = value.Json.ValueKind;
            _ = type.Text() switch
            {
                "int" or "sint" or "dint" => value.Require(
                    kind == JsonValueKind.Number && value.Json.TryGetInt32(out _),
                    "a whole number"
                ),
                "float" or "sfloat" or "dfloat" => value.Require(kind == JsonValueKind.Number, "a number"),
                "string" or "sstring" or "dstring" => value.Require(kind == JsonValueKind.String, "a text"),
                "bool" or "sbool" or "dbool" => value.Require(
                    kind is JsonValueKind.True or JsonValueKind.False,
                    "true or false"
                ),
                _ => throw type.Error("must be int, float, string or bool, with or without s or d in front"),
            };
        }
        // Refuses any further key, then parses each member's raw text again, so that the nodes
        // outlive the document that Read disposes.
        return Copy(setting.Members("action", "type", "value"), member => JsonNode.Parse(member.Json.GetRawText()));
    }

    private static PushedLayout Layout(ConfigValue layout)
    {
        // The game keeps the names of its layouts in one comma-separated text.
        if (layout.Key.Length is 0 or > Names.Longest || layout.Key.Contains(',') || Layouts.IsBuiltIn(layout.Key))
            throw layout.Error("needs a short name without a comma that no built-in layout has");
        // Called only to refuse unknown keys; the two Member calls below catch missing ones.
        layout.Members("layout", "deck");
        return new PushedLayout(layout.Key, layout.Member("layout").Text(), layout.Member("deck").Text());
    }
}
