/*
 * Shows one banner at a time at the top or bottom of the screen, scaled by whole steps to the
 * screen's density. A hidden banner is kept and shown again unless the position changes.
 */
namespace Dovra.Monetisation;

public sealed class AdmobBannerAdProvider : IBannerAdProvider
{
    private const float UnscaledDpi = 160;

    private static readonly Vector2 StandardSize = new(320, 50);

    private IBannerView? bannerView;
    private BannerPositionEnum currentPosition;

    // A desktop screen may be coarse enough to round to no size at all.
    private static Vector2 size => StandardSize * MathF.Max(MathF.Round(App.Host.Device.Dpi / UnscaledDpi), 1);

    public void showBanner(BannerPositionEnum position)
    {
        // The null test is needed because currentPosition holds a valid default before any banner
        // exists.
        if (position == currentPosition && bannerView is not null)
            bannerView.Show();
        else
            requestBanners(currentPosition = position);
    }

    /// <summary>
    /// At 420 dpi the factor is 2.625, rounded to 3, so the height is 150.
    /// </summary>
    public float getBannerHeight() => size.Y;

    public void hideBanner() => bannerView?.Hide();

    public float getBannerWidth() => size.X;

    private void requestBanners(BannerPositionEnum position)
    {
        bannerView?.Destroy();
        bannerView = Outside.Current.AdNetwork.CreateBanner(size, atTop: position == BannerPositionEnum.TOP);
        bannerView.Load(new(AdvertIds.Text("banner"), "SIMULATOR", AdvertIds.Text("test-device")));
    }
}
