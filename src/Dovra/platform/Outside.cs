namespace Dovra.Platform;

/// <summary>The build's settings and the outside services, as whoever launches the game provides them.</summary>
public sealed record Outside
{
    public static Outside Current { get; internal set; } = null!;

    public required BuildSettings Settings { get; init; }

    public required IAnalyticsService Analytics { get; init; }
    public required IAdNetwork AdNetwork { get; init; }
    public required IVideoNetwork VideoNetwork { get; init; }

    public ITournamentPlatform Tournaments { get; init; } = new TournamentStandIn();
    public ISocialNetwork SocialNetwork { get; init; } = new DirectoryNetwork();
    public IPushService PushService { get; init; } = new MailboxPushService();
}
