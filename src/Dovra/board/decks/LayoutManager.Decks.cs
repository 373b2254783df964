namespace Dovra.Board;

public static partial class LayoutManager
{
    private static readonly int[] decksCountArray = [.. Deck.builtIn.Select(deck => deck.length)];

    /// <summary>Reads a deck text: exactly the size of a built-in deck ("144"), or else a list of tile names.</summary>
    public static Deck getDeck(string deckString) =>
        Deck.builtIn.FirstOrDefault(deck => deck.shortName == deckString) ?? new Deck(deckString);

    /// <summary>The sizes of the built-in decks, smallest first. The array is shared: do not change it.</summary>
    public static int[] getValidDeckCountsArray() => decksCountArray;

    public static string getValidDeckCounts() => string.Join(',', decksCountArray);

    public static bool isValidDeckCount(int count) => decksCountArray.Contains(count);
}
