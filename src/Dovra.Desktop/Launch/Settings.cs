using System.Net;
using System.Reflection;
using Dovra.Platform;

namespace Dovra.Desktop;

/// <summary>Reads the values of <c>Settings.props</c>, each overridden by its environment variable.</summary>
internal static class Settings
{
    public static string SigningSecret => Value("DOVRA_SIGNING_SECRET");

    /// <summary>Null when the service takes each request's peer for its sender.</summary>
    public static IPAddress? TrustedProxy =>
        Value("DOVRA_TRUSTED_PROXY") is { Length: > 0 } text
            ? IPAddress.TryParse(text, out var address)
                ? address
                : throw new LaunchException("DOVRA_TRUSTED_PROXY must be an IP address")
            : null;

    /// <summary>Null for the embedded service.</summary>
    public static Uri? Service =>
        Value("DOVRA_SERVICE_ADDRESS") is { Length: > 0 } text
            ? Options.ParseService(text)
                ?? throw new LaunchException("DOVRA_SERVICE_ADDRESS must be https, or http on this machine")
            : null;

    /// <summary>The settings and the stand-ins for the outside services.</summary>
    public static Outside Outside(DataFolder data, Uri service, TimeProvider time) =>
        new()
        {
            Settings = new()
            {
                Version = Value("DOVRA_VERSION"),
                ServiceAddress = service.GetLeftPart(UriPartial.Path).TrimEnd('/'),
                SigningSecret = SigningSecret,
                StorePassword = Value("DOVRA_STORE_PASSWORD"),
                StoreAddress = Value("DOVRA_STORE_ADDRESS"),
                RateAddress = Value("DOVRA_RATE_ADDRESS"),
                SiteAddress = Value("DOVRA_SITE_ADDRESS"),
                SocialAppId = Value("DOVRA_SOCIAL_APP_ID"),
                PushAppId = Value("DOVRA_PUSH_APP_ID"),
                AdvertIds = Value("DOVRA_ADVERT_IDS"),
            },
            Analytics = new AnalyticsFile(new(data["analytics.jsonl"]), time),
            AdNetwork = new PlaceholderAdNetwork(new EventThread().Post),
            VideoNetwork = new PlaceholderVideoNetwork(),
        };

    /// <summary>
    /// An empty environment variable counts as unset, so it can't blank a built-in value. Without
    /// an override, the assembly must carry exactly one entry for the name: Single throws when
    /// there is none or more than one. An entry without a value yields an empty string.
    /// </summary>
    private static string Value(string name) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } overridden
            ? overridden
            : typeof(Settings)
                .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
                .Single(entry => entry.Key == name)
                .Value
                ?? "";
}
