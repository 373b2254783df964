namespace Dovra.Monetisation;

/// <summary>How a video that the hosting web page played has ended.</summary>
public enum PageVideoResult
{
    AD_WATCHED,
    AD_BLOCKER,
    AD_INTERRUPTED,
    AD_FALLBACK,
    NETWORK_ERROR,
    ADS_UNAVAILABLE,
}
