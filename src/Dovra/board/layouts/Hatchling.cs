/*
 * Reads the drawing in Grid through GridText.read and hands the result to BoardLayout together
 * with the layout's name and deck.
 */
namespace Dovra.Board;

/// <summary>A small turtle.</summary>
public sealed class Hatchling() : BoardLayout("hatchling", GridText.read(Grid), Deck.deck76)
{
    /// <summary>
    /// The closing quotes' indentation is cut from each line, so the rows start at their first
    /// digit; keep both aligned when editing.
    /// </summary>
    internal const string Grid = """
        hatchling#
        111111110 |
        001111000 |
        311111330 |
        311111331 |
        011111000 |
        001111000 |
        111111110 ^

        000000000 |
        001111000 |
        001111000 |
        001111000 |
        001111000 |
        001111000 |
        000000000 ^

        000000000 |
        000000000 |
        003333000 |
        003333000 |
        000000000 |
        000000000 |
        000000000 ^

        000000000 |
        000000000 |
        000000000 |
        000110000 |
        000000000 |
        000000000 |
        000000000
        """;
}
