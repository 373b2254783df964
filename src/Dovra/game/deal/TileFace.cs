namespace Dovra.Game;

/// <summary>One of the 42 faces: what a tile name stands for. <c>faceIndex</c> counts within the family.</summary>
public sealed record TileFace(string name, TileType type, TileFamily family, int faceIndex)
{
    public static readonly IReadOnlyList<TileFace> all =
    [
        .. familyOf(TileNames.numbers, TileType.MAN, TileFamily.Man),
        .. familyOf(TileNames.bamboos, TileType.BAMBOO, TileFamily.Bamboo),
        .. familyOf(TileNames.coins, TileType.PIN, TileFamily.Pin),
        .. familyOf(["Northwind", "Eastwind", "Southwind", "Westwind"], TileType.WIND, TileFamily.Winds),
        new("DragonWhite", TileType.DRAGON_BLUE, TileFamily.Dragons, 0),
        new("DragonGreen", TileType.DRAGON_GREEN, TileFamily.Dragons, 1),
        new("DragonRed", TileType.DRAGON_RED, TileFamily.Dragons, 2),
        new("Autumn", TileType.SEASON_AUTUMN, TileFamily.Seasons, 0),
        new("Spring", TileType.SEASON_SPRING, TileFamily.Seasons, 1),
        new("Summer", TileType.SEASON_SUMMER, TileFamily.Seasons, 2),
        new("Winter", TileType.SEASON_WINTER, TileFamily.Seasons, 3),
        .. familyOf(TileNames.flowers, TileType.FLOWER, TileFamily.Flowers),
    ];

    private static readonly Dictionary<string, TileFace> byName = all.ToDictionary(face => face.name);

    /// <summary>The face of exactly that name, or null.</summary>
    public static TileFace? find(string? name) => name is null ? null : byName.GetValueOrDefault(name);

    /// <summary>The match rule: any season matches any season, any flower any flower, the rest only themselves.</summary>
    public bool matches(TileFace other) =>
        family == other.family && (faceIndex == other.faceIndex || family is TileFamily.Seasons or TileFamily.Flowers);

    private static IEnumerable<TileFace> familyOf(IEnumerable<string> names, TileType type, TileFamily family) =>
        names.Select((name, index) => new TileFace(name, type, family, index));
}
