namespace Dovra.Platform;

/// <summary>The addresses, identifiers and secrets that the build supplies.</summary>
public sealed record BuildSettings
{
    public static BuildSettings Current => Outside.Current.Settings;

    public required string Version { get; init; }

    /// <summary>Scheme, host and port of the game's web service, without a closing slash.</summary>
    public required string ServiceAddress { get; init; }

    public required string SigningSecret { get; init; }

    /// <summary>Keys the encrypting preferences store.</summary>
    public required string StorePassword { get; init; }

    /// <summary>Empty if the build has no merchandise store.</summary>
    public string StoreAddress { get; init; } = "";

    /// <summary>Empty if the build has no rating page.</summary>
    public string RateAddress { get; init; } = "";

    /// <summary>The game's web site, to which an app invite links.</summary>
    public string SiteAddress { get; init; } = "";

    public string SocialAppId { get; init; } = "";
    public string PushAppId { get; init; } = "";

    /// <summary>Comma-separated name=value pairs, read through <see cref="Platform.AdvertIds"/>.</summary>
    public string AdvertIds { get; init; } = "";
}
