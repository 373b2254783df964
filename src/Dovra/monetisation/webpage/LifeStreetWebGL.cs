namespace Dovra.Monetisation;

/// <summary>The bridge to an ad network's script on a hosting web page. The desktop has no page, so nothing happens.</summary>
public static class LifeStreetWebGL
{
    public static void init(string siteId) { }

    public static void PlayVideo(
        string slot,
        string adKey,
        string adSize,
        string divId,
        Action<PageVideoResult> callback
    ) => callback(PageVideoResult.ADS_UNAVAILABLE);

    public static void createBanner(string adKey, string adSize, string slot, string divId) { }

    public static void destroyBanner(string divId) { }

    public static void reloadBanner(string divId) { }
}
