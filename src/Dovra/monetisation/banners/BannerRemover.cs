namespace Dovra.Monetisation;

/// <summary>Holds the banner off while its node is active in one of the chosen orientations.</summary>
public sealed class BannerRemover : Component
{
    public bool portrait = true;
    public bool landscape = true;

    private bool isHidden;

    protected override void OnEnable()
    {
        OrientationManager.instance.OnOrientationChange += follow;
        follow(OrientationManager.instance.getOrientation());
    }

    protected override void OnDisable()
    {
        OrientationManager.instance.OnOrientationChange -= follow;
        hold(false);
    }

    private void follow(ScreenOrientation orientation) =>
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
