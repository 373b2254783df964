namespace Dovra.Game;

// The rules of a game: derived from its board, or read from a tournament's match.
public sealed partial class GameManager
{
    /// <summary>The rules of a head-to-head or story game, which grow with the board.</summary>
    public static GameRules generateGameRules(IBoardDescriptor board)
    {
        float tiles = board.getTileCount();
        var allowance = (int)MathF.Round(tiles / 50 + 1);
        return new(
            board.getBoardName(),
            timeSeconds: toHundreds(MathF.Pow(tiles, 1.96f) / 20 + 50),
            hints: allowance,
            undos: allowance,
            completeBonus: toHundreds(tiles * 3.2f + 50),
            hintBonus: 10,
            undoBonus: 10,
            timeBonus: 1,
            entryFee: 0
        );

        static int toHundreds(float value) => (int)MathF.Round(value / 100) * 100;
    }

    /// <summary>What a game grants and what it pays.</summary>
    /// <param name="hintBonus">For clearing the board without a hint.</param>
    /// <param name="undoBonus">For clearing the board without an undo.</param>
    /// <param name="timeBonus">Points per second left.</param>
    public readonly record struct GameRules(
        string boardName,
        int timeSeconds,
        int hints,
        int undos,
        int completeBonus,
        int hintBonus,
        int undoBonus,
        float timeBonus,
        int entryFee
    )
    {
        /// <summary>Reads a tournament's match rules. What is missing or unreadable takes its default.</summary>
        public static GameRules read(IReadOnlyDictionary<string, string?>? rules) =>
            new(
                Utils.getStringValue(rules, "layout", null) ?? "turtle",
                timeSeconds: Utils.getIntValue(rules, "seconds", 900),
                hints: Utils.getIntValue(rules, "hints", 2),
                undos: Utils.getIntValue(rules, "undos", 0),
                completeBonus: Utils.getIntValue(rules, "complete bonus", 500),
                hintBonus: Utils.getIntValue(rules, "hint bonus", 50),
                undoBonus: Utils.getIntValue(rules, "undo bonus", 100),
                timeBonus: Utils.getFloatValue(rules, "time bonus", 1),
                entryFee: Utils.getIntValue(rules, "cash", 0)
            );

        public override string ToString() =>
            $"board: {boardName}, timeSeconds: {timeSeconds}, hints: {hints}, undos: {undos}, "
            + $"completeBonus: {completeBonus}, hintBonus: {hintBonus}, undoBonus: {undoBonus}, "
            + $"timeBonus: {timeBonus}, entryFee: {entryFee}";
    }
}
