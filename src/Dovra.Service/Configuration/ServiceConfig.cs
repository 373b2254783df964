namespace Dovra.Service;

/// <summary>A layout that the service hands to the games, in the game's own grid and deck texts.</summary>
internal sealed record PushedLayout(string Name, string Grid, string Deck);

/// <summary>What the operator's <c>service.json</c> tells the service to push. Without the file, nothing.</summary>
internal sealed class ServiceConfig
{
    public JsonObject? Settings { get; set; }
    public JsonObject? AdSettings { get; set; }
    public JsonObject? Message { get; set; }
    public List<PushedLayout> Layouts { get; set; } = [];
    public string? Maintenance { get; set; }
    public Version? MinimumVersion { get; set; }
    public string UpgradeMessage { get; set; } = "Please install the latest version to keep playing.";
    public HashSet<long> AdFreePlayers { get; set; } = [];

    /// <summary>Missing parts count as 0, so that 1.1 is not older than 1.1.0.</summary>
    public static Version? ParseVersion(string text) =>
        Version.TryParse(text, out var version)
            ? new Version(version.Major, version.Minor, Math.Max(0, version.Build), Math.Max(0, version.Revision))
            : null;
}
