namespace Dovra.Game;

/// <summary>The groups in which a tile set holds its faces.</summary>
public enum TileFamily
{
    Man,
    Bamboo,
    Pin,
    Winds,
    Dragons,
    Seasons,
    Flowers,
}
