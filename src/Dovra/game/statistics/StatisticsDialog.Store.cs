/*
 * Each game is folded into running figures in PelmoPreferences, with no record kept of single
 * games. updateStatistics registers the layout's name, counts the game and hands the new values to
 * helpers that each read, combine and write one key. The dialog's pages read the same keys, so
 * both sides must build them through getNameForLayout.
 */
namespace Dovra.Game;

// The statistics as they are stored, per player and layout.
public sealed partial class StatisticsDialog
{
    private const string KnownLayoutsKey = "stats-known-layouts";
    private const string GamesCompleted = "gamesCompleted";
    private const string GamesNotCompleted = "gamesNotCompleted";
    private const string BestTime = "bestTime";
    private const string AverageTime = "averageTime";
    private const string HighestScore = "highestScore";
    private const int AverageSamples = 100;

    /// <summary>Records a finished game and tells whether it set a new highest score.</summary>
    public static bool updateStatistics(
        IBoardDescriptor layout,
        ScoreKeeper scoreKeeper,
        bool completed,
        float timeUsed
    )
    {
        var name = layout.getBoardName();
        // Union drops a repeated name and keeps the stored order, so a known layout holds its
        // place. Commas separate the names, so none may contain one.
        setKnownLayouts(getKnownLayouts().Union([name]));
        increment(getNameForLayout(completed ? GamesCompleted : GamesNotCompleted, name));
        if (completed)
        {
            replaceIfLower(getNameForLayout(BestTime, name), timeUsed);
            updateAverage(AverageSamples, getNameForLayout(AverageTime, name), timeUsed);
        }
        return replaceIfHigher(getNameForLayout(HighestScore, name), scoreKeeper.getTotalScore());
    }

    /// <summary>The layouts that have statistics, in the order first finished.</summary>
    public static string[] getKnownLayouts() =>
        PelmoPreferences.GetString(KnownLayoutsKey).Split(',', StringSplitOptions.RemoveEmptyEntries);

    private static void setKnownLayouts(IEnumerable<string> layouts) =>
        PelmoPreferences.SetString(KnownLayoutsKey, string.Join(',', layouts));

    private static string getNameForLayout(string name, string layout) => $"{name}_{layout}";

    private static void increment(string name) => PelmoPreferences.IncrementInt(name);

    private static void replaceIfLower(string name, float value) =>
        PelmoPreferences.SetFloat(name, MathF.Min(PelmoPreferences.GetFloat(name, value), value));

    private static void updateAverage(int sampleCount, string name, float newSample)
    {
        // A missing key yields the new sample, so the first time becomes the average. Later ones
        // move it by a hundredth of the difference: 200 and a new 100 give 200 - 2 + 1 = 199.
        var average = PelmoPreferences.GetFloat(name, newSample);
        PelmoPreferences.SetFloat(name, average - average / sampleCount + newSample / sampleCount);
    }

    private static bool replaceIfHigher(string name, int value)
    {
        // Read before the write, so the result compares with the old record; a tie returns false.
        var stored = PelmoPreferences.GetInt(name);
        PelmoPreferences.SetInt(name, Math.Max(stored, value));
        return value > stored;
    }
}
