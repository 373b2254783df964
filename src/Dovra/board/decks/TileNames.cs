/*
 * Holds the tile names in seven groups, from which Deck puts together its built-in decks by taking
 * leading or trailing runs.
 */
namespace Dovra.Board;

/// <summary>The 42 tile names. Each group stands in deck order, which both devices of a match rely on.</summary>
public static class TileNames
{
    public static readonly IReadOnlyList<string> numbers = suit("Number");
    public static readonly IReadOnlyList<string> bamboos = suit("Bamboo");
    public static readonly IReadOnlyList<string> coins = suit("Coin");
    public static readonly IReadOnlyList<string> winds = ["Northwind", "Southwind", "Eastwind", "Westwind"];
    public static readonly IReadOnlyList<string> dragons = ["DragonGreen", "DragonRed", "DragonWhite"];
    public static readonly IReadOnlyList<string> seasons = ["Spring", "Summer", "Autumn", "Winter"];
    public static readonly IReadOnlyList<string> flowers = ["Bamboo", "Plum", "Orchid", "Chrysanthemum"];

    /// <summary>
    /// Must stay below the groups: static initialisers run from top to bottom, and a group declared
    /// later would still be null here.
    /// </summary>
    public static readonly IReadOnlyList<string> all =
    [
        .. numbers,
        .. bamboos,
        .. coins,
        .. winds,
        .. dragons,
        .. seasons,
        .. flowers,
    ];

    /// <summary>
    /// Value 1 stands at index 0: "Coin" gives "Coin1" to "Coin9".
    /// </summary>
    private static string[] suit(string name) => [.. "123456789".Select(value => name + value)];
}
