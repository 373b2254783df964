namespace Dovra.Monetisation;

/// <summary>A place for a banner beside the game on a hosting web page.</summary>
public sealed record PageBanner(string Side, string Size)
{
    public static readonly PageBanner[] All =
    [
        new("top", "728x90"),
        new("bottom", "728x90"),
        new("left", "160x600"),
        new("right", "160x600"),
    ];

    private string divId => $"lsm_banner_{Side}_div";

    public void create() =>
        LifeStreetWebGL.createBanner(
            AdvertIds.Text($"page-{Side}-key"),
            Size,
            AdvertIds.Text($"page-{Side}-slot"),
            divId
        );

    public void destroy() => LifeStreetWebGL.destroyBanner(divId);

    public void reload() => LifeStreetWebGL.reloadBanner(divId);
}
