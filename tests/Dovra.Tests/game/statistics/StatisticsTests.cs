/*
 * Plays out the bookkeeping of finished games and checks what the statistics pages and the final
 * score show. One test feeds results straight into the static dialog code through Record and then
 * reads the pages by clicking. The other plays a layout to its end, opens the statistics over the
 * result and resizes the window underneath.
 */
namespace Dovra.Tests.Game;

public sealed class StatisticsTests : PlayTest
{
    [Fact]
    public void Finished_games_add_up_per_layout_and_the_pages_begin_with_the_last_board_dealt()
    {
        Assert.False(Record(new Spider(), won: false, seconds: 9, points: 0));
        Assert.True(Record(new Turtle(), won: true, seconds: 312.5f, points: 4200));
        // A win that only equals the best score of 4200 gives false, as a loss does.
        Assert.False(Record(new Turtle(), won: true, seconds: 200, points: 4200));
        Assert.False(Record(new Turtle(), won: false, seconds: 5, points: 10));
        // Turtle becomes the last board dealt, so its page comes first although spider was
        // recorded earlier.
        Game.buildBoard("turtle");

        Click("Statistics");
        Find("next layout");
        // Two wins in three games give 66.67, and the best time is 200 s, or 3:20.00. The 5:11.37
        // is 312.5 s moved a hundredth of the way towards 200 s, which is 311.375 s; the lost
        // game's 5 s leaves no trace in either time.
        Assert.Superset(
            new HashSet<string> { "(turtle)", "66.67", "2", "1", "3:20.00", "5:11.37", "4200" },
            Sight.Texts.ToHashSet()
        );
        Assert.Null(Sight.Find("previous layout"));

        Click("next layout");
        Assert.Superset(new HashSet<string> { "(spider)", "N/A" }, Sight.Texts.ToHashSet());
        Assert.Null(Sight.Find("next layout"));
    }

    [Fact]
    public void The_results_survive_turning_the_window_under_the_statistics()
    {
        this.StartGame("hatchling");
        this.ClearBoard();
        var total = $"FINAL SCORE {Game.scoreKeeper.getTotalScore()}";
        Click("STATS");
        Resize(720, 1280);
        Wait(1);
        Press(Key.Escape);
        Wait(1);

        Assert.Superset(new HashSet<string> { total, "NEW HIGH SCORE!" }, Sight.Texts.ToHashSet());
        Assert.False(Sight.Shows("STATISTICS"));
    }

    private static bool Record(IBoardDescriptor layout, bool won, float seconds, int points)
    {
        var score = new ScoreKeeper();
        score.addWinBonus(points);
        return StatisticsDialog.updateStatistics(layout, score, won, seconds);
    }
}
