/*
 * Describes the four banner places and forwards create, destroy and reload to LifeStreetWebGL,
 * with Side choosing the advert ids and the div.
 */
namespace Dovra.Monetisation;

/// <summary>A place for a banner beside the game on a hosting web page.</summary>
public sealed record PageBanner(string Side, string Size)
{
    public static readonly PageBanner Top = new("top", "728x90");
    public static readonly PageBanner Bottom = new("bottom", "728x90");
    public static readonly PageBanner Left = new("left", "160x600");
    public static readonly PageBanner Right = new("right", "160x600");
    /// <summary>
    /// Must stay below the four places: static fields are initialised in textual order.
    /// </summary>
    public static readonly PageBanner[] All = [Top, Bottom, Left, Right];

    /// <summary>
    /// Derived from Side alone, so that destroy and reload name the div that create used: Top gives
    /// lsm_banner_top_div.
    /// </summary>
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
