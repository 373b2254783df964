namespace Dovra.Platform;

/// <summary>The first ad network. It is called on the main thread and raises its events on threads of its own.</summary>
public interface IAdNetwork
{
    /// <summary>One object for the whole process, so whoever subscribes to it must unsubscribe.</summary>
    IFullScreenAd RewardedVideo { get; }

    IFullScreenAd CreateInterstitial();

    /// <param name="size">In pixels.</param>
    /// <param name="atTop">Otherwise at the bottom of the window.</param>
    IBannerView CreateBanner(Vector2 size, bool atTop);
}

public sealed record AdRequest(string AdUnitId, params string[] TestDevices);

public enum AdEvent
{
    Loaded,
    FailedToLoad,
    Opening,

    /// <summary>A video was watched to its end; <see cref="Closed"/> follows.</summary>
    Rewarded,
    Closed,
    LeftApplication,
}

/// <summary>An interstitial or a video. Each load is good for one show.</summary>
public interface IFullScreenAd
{
    event Action<AdEvent>? Raised;

    bool IsLoaded { get; }

    void Load(AdRequest request);

    void Show();
}

public interface IBannerView
{
    /// <summary>The banner shows itself once it has loaded.</summary>
    void Load(AdRequest request);

    void Show();

    void Hide();

    void Destroy();
}
