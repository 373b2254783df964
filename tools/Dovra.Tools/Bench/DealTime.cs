using Dovra.Board;
using Dovra.Game;

namespace Dovra.Tools.Bench;

internal static class DealTime
{
    /// <summary>The 99th percentile of solvable deals of the turtle's 144 tiles.</summary>
    public static TimeSpan SlowestOfAHundred()
    {
        var turtle = BuiltInLayouts.find("turtle")!;
        SkillzHelper.seedRandom("bench");
        return Samples.Take(1000, () => Samples.Time(() => TileBoard.deal(turtle))).Percentile(99);
    }
}
