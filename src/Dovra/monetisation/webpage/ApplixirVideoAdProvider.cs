/*
 * Plays videos through ApplixirWebGL, which the constructor sets up with the configured numbers
 * before PageVideoProvider can ask for a play.
 */
namespace Dovra.Monetisation;

public sealed class ApplixirVideoAdProvider : PageVideoProvider
{
    public ApplixirVideoAdProvider() =>
        ApplixirWebGL.init(
            AdvertIds.Number("page-developer"),
            AdvertIds.Number("page-game"),
            AdvertIds.Number("page-zone"),
            fallback: false
        );

    protected override void play(Action<PageVideoResult> callback) => ApplixirWebGL.PlayVideo(callback);
}
