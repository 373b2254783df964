namespace Dovra.Game;

/// <summary>The score of the running game, with the earlier scores that an undo goes back to.</summary>
public sealed class ScoreKeeper
{
    public const int MaxCompound = 8;

    private readonly Stack<State> stateStack = new();
    private State state;
    private float timeUsed;

    // Outside the undone state: undoing a pair does not undo the shuffle that followed it.
    private bool shuffleUsed;

    public ScoreKeeper() => reset();

    public static bool isSeason(TileType type) => type is >= TileType.SEASON_SUMMER and <= TileType.SEASON_SPRING;

    public static bool isFlower(TileType type) => type == TileType.FLOWER;

    public static bool isDragon(TileType type) => type is >= TileType.DRAGON_GREEN and <= TileType.DRAGON_BLUE;

    /// <summary>What a pair is worth outside a combo.</summary>
    public static int getScoreForPair(TileType type) =>
        isSeason(type) || isFlower(type) ? 12
        : isDragon(type) || type == TileType.WIND ? 4
        : 2;

    public static long IntPower(int x, short power)
    {
        if (power <= 0)
            return 1;
        var root = IntPower(x, (short)(power / 2));
        return root * root * (power % 2 == 0 ? 1 : x);
    }

    public void reset()
    {
        state = default;
        shuffleUsed = false;
        stateStack.Clear();
        stateStack.Push(state);
    }

    /// <summary>Scores a pair and returns its points, which double with each combo level.</summary>
    /// <param name="type">The kind of the tile that was selected first.</param>
    public int getScoreForMatch(TileType type)
    {
        stateStack.Push(state);
        var level = getCurrentCompound(state.prevousMatchType, type);
        state.prevousMatchType = type;

        var points = getScoreForPair(type) * (int)IntPower(2, level);
        if (level > 0)
            state.comboBonus += points;
        else
            state.normalPoints += points;
        state.totalScore += points;
        return points;
    }

    /// <summary>Goes back to before the last pair: its points and the combo.</summary>
    public void undo()
    {
        if (stateStack.TryPop(out var earlier))
            state = earlier;
    }

    /// <summary>A board that had to be shuffled earns none.</summary>
    public int addWinBonus(int completeBonus) =>
        shuffleUsed ? state.winBonus : award(out state.winBonus, completeBonus);

    public int addTimeBonus(float remainingTime, float timeBonusFactor) =>
        award(out state.timeBonus, (int)MathF.Floor(remainingTime * timeBonusFactor));

    public int addHintBonus(int remainingHints, int bonus) => award(out state.hintBonus, remainingHints * bonus);

    public int addUndoBonus(int remainingUndo, int bonus) => award(out state.undoBonus, remainingUndo * bonus);

    public void setShuffleUsed() => shuffleUsed = true;

    public void setTimeUsed(float timeUsed) => this.timeUsed = timeUsed;

    public bool getShuffleUsed() => shuffleUsed;

    public float getTimeUsed() => timeUsed;

    public int getCurrentCompound() => state.currentCompound;

    public int getTotalScore() => state.totalScore;

    public int getWinBonus() => state.winBonus;

    public int getTimeBonus() => state.timeBonus;

    public int getHintBonus() => state.hintBonus;

    public int getUndoBonus() => state.undoBonus;

    public int getComboBonus() => state.comboBonus;

    public int getNormalPoints() => state.normalPoints;

    /// <summary>Advances or ends the combo, and returns its new level.</summary>
    private short getCurrentCompound(TileType previous, TileType current)
    {
        if (
            previous == current
            || (isSeason(previous) && isSeason(current))
            || (isDragon(previous) && isDragon(current))
        )
            return increnemtCompound();

        // Crossing between seasons and flowers counts double, but only within a combo.
        var crosses = (isSeason(previous) && isFlower(current)) || (isFlower(previous) && isSeason(current));
        if (!crosses || state.currentCompound == 0)
            return state.currentCompound = 0;
        increnemtCompound();
        return increnemtCompound();
    }

    private short increnemtCompound() =>
        state.currentCompound = (short)Math.Min(state.currentCompound + 1, MaxCompound);

    private int award(out int bonus, int points)
    {
        state.totalScore += points;
        return bonus = points;
    }

    private struct State
    {
        public short currentCompound;
        public TileType prevousMatchType;
        public int totalScore;
        public int winBonus;
        public int timeBonus;
        public int hintBonus;
        public int undoBonus;
        public int comboBonus;
        public int normalPoints;
    }
}
