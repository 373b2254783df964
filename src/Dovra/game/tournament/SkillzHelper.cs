namespace Dovra.Game;

/// <summary>Opens the tournament scene and counts the tournament games played.</summary>
public static partial class SkillzHelper
{
    private const string GamesPlayedKey = "SkillzGamesPlayed";

    // csharpier-ignore
    private static readonly int[] milestones =
    [
        2, 3, 4, 20, 50, 100, 150, 200, 300, 400, 500, 600, 700, 800, 900, 1000, 1500, 2000, 3000, 4000, 5000, 6000,
        7000, 8000, 9000, 10_000, 15_000, 20_000, 30_000, 40_000, 50_000, 100_000, 200_000, 500_000, 1_000_000,
    ];

    public static void launchSkillz()
    {
        SkillzBootstrap.action = null;
        Stage.Load(SceneNames.Tournament);
    }

    public static void AbortMatch() => launchSkillz();

    /// <summary>Returns to the tournament scene. The score is sent nowhere.</summary>
    public static void reportScore(float score) => launchSkillz();

    public static int GetSkillzGamesPlayed() => PelmoPreferences.GetInt(GamesPlayedKey);

    /// <summary>Counts a game, reports it if it is a milestone, and returns the new count.</summary>
    public static int UpdateGamesPlayedCount()
    {
        PelmoPreferences.IncrementInt(GamesPlayedKey);
        var count = GetSkillzGamesPlayed();
        if (milestoneOf(count) is { } milestone)
            Analytics.DesignEvent($"{GamesPlayedKey}:{milestone:0000000}");
        return count;
    }

    private static int? milestoneOf(int count) =>
        count switch
        {
            <= 1 => 1,

            // The one label that isn't its count.
            10 => 5,
            _ => milestones.Contains(count) ? count : null,
        };
}
