namespace Dovra.Game;

/// <summary>The kind of a tile face, which decides its score, its match sound and its match effect.</summary>
public enum TileType
{
    NONE,
    BAMBOO,
    MAN,
    PIN,
    WIND,
    DRAGON_GREEN,
    DRAGON_RED,

    /// <summary>The white dragon.</summary>
    DRAGON_BLUE,
    FLOWER,
    SEASON_SUMMER,
    SEASON_AUTUMN,
    SEASON_WINTER,
    SEASON_SPRING,
}
