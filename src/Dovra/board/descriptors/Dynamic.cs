namespace Dovra.Board;

/// <summary>A layout read from a <see cref="GridText"/>. Construction throws <see cref="FormatException"/> on a bad one.</summary>
public sealed class Dynamic(string layout, Deck deck)
    : BoardLayout(GridText.readName(layout), GridText.read(layout), deck)
{
    private const int FewestTiles = 12;

    /// <summary>Whether a layout from outside can be read, is big enough and fits its deck. Never throws.</summary>
    public static bool validate(string? layout, Deck? deck)
    {
        if (layout is null || deck is null)
            return false;

        try
        {
            var count = GridText.read(layout).Count;
            return count >= FewestTiles && count % 2 == 0 && count == deck.length;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
