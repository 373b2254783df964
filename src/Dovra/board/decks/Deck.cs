using static Dovra.Board.TileNames;

namespace Dovra.Board;

/// <summary>
/// The tile names dealt onto a layout, one for each position. The order within the built-in decks is part of the
/// match protocol: a deal starts from it.
/// </summary>
public sealed class Deck(string[] deck)
{
    public static readonly Deck deck8 = of((2, [numbers[0], bamboos[0], coins[0], winds[0]]));
    public static readonly Deck deck16 = of((2, [.. suits(2), .. winds.Take(2)]));
    public static readonly Deck deck32 = of(
        (2, [.. numbers.Take(3), bamboos[0], .. coins.Take(3), .. winds.Take(3), .. dragons.Take(2)]),
        (1, [.. seasons, .. flowers])
    );
    public static readonly Deck deck52 = of((2, [.. suits(5), .. winds, .. dragons]), (1, [.. seasons, .. flowers]));
    public static readonly Deck deck76 = of((2, [.. suits(9), .. winds, .. dragons]), (1, [.. seasons, .. flowers]));
    public static readonly Deck deck100 = of(
        (4, numbers.Take(4)),
        (2, numbers.Skip(4)),
        (4, bamboos.Take(4)),
        (2, bamboos.Skip(4)),
        (4, coins.Take(4)),
        (2, coins.Skip(4)),
        (2, [.. winds, .. dragons]),
        (1, [.. seasons, .. flowers])
    );
    public static readonly Deck deck122 = of(
        (4, numbers),
        (2, bamboos),
        (4, [.. coins, .. winds, .. dragons]),
        (1, seasons)
    );
    public static readonly Deck deck144 = of((4, [.. suits(9), .. winds, .. dragons]), (1, [.. seasons, .. flowers]));
    public static readonly Deck deck204 = of((6, suits(9)), (4, winds), (6, dragons), (1, [.. seasons, .. flowers]));

    /// <summary>The shared decks, smallest first.</summary>
    public static readonly IReadOnlyList<Deck> builtIn =
    [
        deck8,
        deck16,
        deck32,
        deck52,
        deck76,
        deck100,
        deck122,
        deck144,
        deck204,
    ];

    /// <summary>Reads comma-separated names. They are not checked here: the deal refuses one it doesn't know.</summary>
    public Deck(string deck)
        : this((deck ?? throw new ArgumentNullException(nameof(deck))).Replace(" ", "").Split(',')) { }

    /// <summary>The names themselves, not a copy: do not change them.</summary>
    public string[] deck { get; } = deck;

    public int length => deck.Length;

    public string name => $"deck_{length}";

    public string shortName => $"{length}";

    /// <summary>The shared deck of that many tiles, or null when there is none.</summary>
    public static Deck? ofSize(int count) => builtIn.FirstOrDefault(deck => deck.length == count);

    private static IEnumerable<string> suits(int highestValue) =>
        [.. numbers.Take(highestValue), .. bamboos.Take(highestValue), .. coins.Take(highestValue)];

    private static Deck of(params (int copies, IEnumerable<string> names)[] runs) =>
        new(runs.SelectMany(run => run.names.SelectMany(name => Enumerable.Repeat(name, run.copies))).ToArray());
}
