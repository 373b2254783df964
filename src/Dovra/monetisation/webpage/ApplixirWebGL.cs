namespace Dovra.Monetisation;

/// <summary>The bridge to an ad network's script on a hosting web page. The desktop has no page, so no video is available.</summary>
public static class ApplixirWebGL
{
    private static Action<PageVideoResult>? pendingCallback;

    public static void init(int devId, int gameId, int zoneId, bool fallback) { }

    public static void PlayVideo(Action<PageVideoResult> callback)
    {
        pendingCallback = callback;
        onPlayVideoResultString(null);
    }

    /// <summary>What the page calls when its video has ended.</summary>
    public static void onPlayVideoResultString(string? result) =>
        Interlocked.Exchange(ref pendingCallback, null)?.Invoke(parseResult(result));

    public static PageVideoResult parseResult(string? text) =>
        text?.Trim().ToLowerInvariant() switch
        {
            "ad-watched" => PageVideoResult.AD_WATCHED,
            "ad-blocker" => PageVideoResult.AD_BLOCKER,
            "ad-interrupted" => PageVideoResult.AD_INTERRUPTED,
            "ad-fallback" => PageVideoResult.AD_FALLBACK,
            "network-error" => PageVideoResult.NETWORK_ERROR,
            _ => PageVideoResult.ADS_UNAVAILABLE,
        };
}
