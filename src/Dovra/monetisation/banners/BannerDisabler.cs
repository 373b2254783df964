namespace Dovra.Monetisation;

/// <summary>Takes the banner away whenever its node becomes active.</summary>
public sealed class BannerDisabler : Component
{
    protected override void OnEnable() => AdManager.instance.hideBanner();
}
