/*
 * Reads three layers of seven rows by eight columns, whose 28, 28 and 20 tiles match the 76 of the
 * deck.
 */
namespace Dovra.Board;

/// <summary>A dollar sign.</summary>
public sealed class Dollar() : BoardLayout("dollar", GridText.read(Grid), Deck.deck76)
{
    /// <summary>
    /// Must stay free of commas, which would switch GridText to comma-separated cells.
    /// </summary>
    private const string Grid = """
        dollar#
        00202000 |
        01111110 |
        10202000 |
        01111110 |
        00202001 |
        01111110 |
        00202000 ^

        00202000 |
        01111110 |
        10202000 |
        01111110 |
        00202001 |
        01111110 |
        00202000 ^

        00202000 |
        01011010 |
        10202000 |
        00111100 |
        00202001 |
        00100100 |
        00202000
        """;
}
