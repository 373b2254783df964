/*
 * Runs the command that the first argument names and makes its result the exit code of the
 * process. Main looks the name up in the table and passes the remaining arguments to Run, which
 * calls the command's delegate. ToolProcess starts this program again with "probe" or "soak" as
 * the first argument, so those two names must match what its callers pass.
 */
namespace Dovra.Tools;

/// <summary>The commands behind <c>dev.sh</c>.</summary>
internal static class Program
{
    private sealed record Command(string Name, string Arguments, string Summary, Func<string[], int> Run);

    private static readonly Command[] Commands =
    [
        new("bake", "[GROUP...]", "rebuild assets/ from assets/source/", Bake.BakeCommand.Run),
        new("deal", "LAYOUT SEED_TEXT...", "print the deal for each seed text", DealCommand.Run),
        new(
            "gallery",
            "DIR [--size WxH] [NAME...]",
            "draw every screen, or the tours or pictures named",
            Gallery.GalleryCommand.Run
        ),
        new(
            "shot",
            "FILE [--size WxH] [--editor] [STEP...]",
            "draw one screen after steps like click:PLAY",
            Gallery.ShotCommand.Run
        ),
        new(
            "probe",
            "[GAME_OPTION...|--bare-window]",
            "run the game and answer questions about it, for tests; or open a window and exit",
            Probing.Probe.Run
        ),
        new("bench", "[--size WxH] [MEASURE...]", "measure speed and memory", Bench.BenchCommand.Run),
        new(
            "crowd",
            "[--cores N] [RUN_SH|URL...]",
            "cheap requests alone and while many log in, over HTTP, for each service",
            Crowd.CrowdCommand.Run
        ),
        new(
            "soak",
            "SEED|A-B FRAMES [--trace|--limit S]",
            "play at random over a bad network; a range of seeds side by side, each in a time limit",
            SoakCommand.Run
        ),
    ];

    private static int Main(string[] args)
    {
        // Without arguments the name sought is null and matches no command, so the slice is only
        // taken when a first element exists: "soak 7 1000" passes on "7 1000".
        if (Commands.FirstOrDefault(command => command.Name == args.FirstOrDefault()) is { } chosen)
            return Run(chosen, args[1..]);

        Console.Error.WriteLine("usage: ./dev.sh COMMAND");
        // Pads to 46 columns so that the summaries line up; a longer entry pushes its summary
        // right.
        foreach (var command in Commands)
            Console.Error.WriteLine($"  {command.Name + " " + command.Arguments, -46}{command.Summary}");
        return 2;
    }

    private static int Run(Command command, string[] args)
    {
        // Only a LaunchException becomes a one-line message; other exceptions pass through.
        try
        {
            return command.Run(args);
        }
        catch (Desktop.LaunchException error)
        {
            Console.Error.WriteLine($"{command.Name}: {error.Message}");
            // Differs from the 1 that soak returns for failed seeds.
            return 2;
        }
    }
}
