namespace Dovra.Monetisation;

/// <summary>Holds the banner off while its node is active in one of the chosen orientations.</summary>
public sealed class BannerRemover : OrientationFollower
{
    public bool portrait = true;
    public bool landscape = true;

    private bool isHidden;

    protected override void OnDisable()
    {
        base.OnDisable();
        hold(false);
    }

    protected override void follow(ScreenOrientation orientation) =>
        hold(orientation == ScreenOrientation.Portrait ? portrait : landscape);

    private void hold(bool hidden)
    {
        if (hidden == isHidden)
            return;
        isHidden = hidden;
        if (hidden)
            AdManager.instance.hideBannerOverride();
        else
            AdManager.instance.showBannerOverride();
    }
}
