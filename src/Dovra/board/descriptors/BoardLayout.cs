/*
 * Splits the places into parallel arrays once, at construction, and answers the descriptor's
 * queries from them, keeping the order of the list.
 */
namespace Dovra.Board;

/// <summary>An immutable layout over a list of places.</summary>
public class BoardLayout(string name, IReadOnlyList<TilePlace> places, Deck deck) : IBoardDescriptor
{
    private readonly float[] xPositions = [.. places.Select(place => place.x)];
    private readonly float[] yPositions = [.. places.Select(place => place.y)];
    private readonly int[] zPositions = [.. places.Select(place => place.layer)];
    /// <summary>
    /// Since x starts at 1, the largest x is already the right edge, while y starts at 0 and needs
    /// one added. Without places both are 0.
    /// </summary>
    private readonly float width = places.Select(place => place.x).DefaultIfEmpty().Max();
    private readonly float height = places.Select(place => place.y + 1).DefaultIfEmpty().Max();

    public Deck getDeck() => deck;

    public int getTileCount() => xPositions.Length;

    public string getBoardName() => name;

    public float[] getXPositions() => xPositions;

    public float[] getYPositions() => yPositions;

    public int[] getLayers() => zPositions;

    public float getBoardWidth() => width;

    public float getBoardHeight() => height;
}
