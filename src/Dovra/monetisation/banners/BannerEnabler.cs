namespace Dovra.Monetisation;

/// <summary>Asks for the banner whenever its node becomes active.</summary>
public sealed class BannerEnabler : Component
{
    public BannerPositionEnum adPosition;

    protected override void OnEnable()
    {
        if (AdManager.instance.qualifiesForBanners())
            AdManager.instance.showBanner(adPosition);
    }
}
