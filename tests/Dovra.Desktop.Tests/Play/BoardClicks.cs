/*
 * Clears a board by asking the game for its next pair and clicking both tiles, so the caller has
 * to know only how many tiles were dealt.
 */
namespace Dovra.Desktop.Tests;

internal static class BoardClicks
{
    /// <summary>Clicks through the deal's solution.</summary>
    public static void ClearBoard(this GameWindow game, int tiles)
    {
        for (var left = tiles; left > 0; left -= 2)
        {
            // Holds back until the last pair is off the board, 144 then 142 and so on; otherwise
            // the answer could still be the pair just clicked.
            game.Until(() => game.Ask<int>("tiles-left") == left);
            ClickTile(0);
            ClickTile(1);
        }

        void ClickTile(int ofPair)
        {
            Vector2? point = null;
            // A null place means that the tile can't be clicked yet, so the question is repeated.
            game.Until(() => (point = game.Ask<Vector2?[]>("next-pair")[ofPair]) is not null, "a tile to take a click");
            game.ClickAt(point!.Value);
        }
    }
}
