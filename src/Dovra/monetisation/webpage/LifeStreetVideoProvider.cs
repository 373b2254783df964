/*
 * Plays reward videos through LifeStreetWebGL: the constructor passes on the site id, and play,
 * run by the base class once the screen is dark, supplies slot, key, size and div.
 */
namespace Dovra.Monetisation;

public sealed class LifeStreetVideoProvider : PageVideoProvider
{
    private const string adSize = "650x520";
    private const string divId = "lsm_ad_div";

    public LifeStreetVideoProvider() => LifeStreetWebGL.init(AdvertIds.Text("page-site"));

    protected override void play(Action<PageVideoResult> callback) =>
        LifeStreetWebGL.PlayVideo(
            AdvertIds.Text("page-video-slot"),
            AdvertIds.Text("page-video-key"),
            adSize,
            divId,
            callback
        );
}
