using Dovra.Board;
using Dovra.Desktop;
using Dovra.Game;

namespace Dovra.Tools;

/// <summary>Prints the game's own deal for each seed text: the tile name on each layout entry, in entry order.</summary>
internal static class DealCommand
{
    public static int Run(string[] args)
    {
        if (args.Length < 2 || BuiltInLayouts.find(args[0]) is not { } layout)
            throw new LaunchException(
                $"give a layout and at least one seed text; the layouts are: {string.Join(", ", BuiltInLayouts.names)}"
            );

        foreach (var seed in args[1..])
        {
            SkillzHelper.seedRandom(seed);
            Console.WriteLine(string.Join(',', TileBoard.deal(layout).tilesByEntry.Select(tile => tile.name)));
        }
        return 0;
    }
}
