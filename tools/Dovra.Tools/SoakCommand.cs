using Dovra.Desktop;
using Dovra.Harness;

namespace Dovra.Tools;

internal static class SoakCommand
{
    public static int Run(string[] args)
    {
        if (
            args is not ([_, _] or [_, _, "--trace"])
            || !int.TryParse(args[0], out var seed)
            || !long.TryParse(args[1], out var frames)
        )
            throw new LaunchException("expected SEED FRAMES [--trace]");

        using var run = new SoakRun(seed) { Trace = args.Length > 2 ? Console.WriteLine : null };
        try
        {
            run.Play(frames);
            Console.WriteLine($"seed {seed} held for {run.FramesPlayed} frames and {run.GamesEnded} games");
            return 0;
        }
        catch (SoakFailure failure)
        {
            Console.Error.WriteLine($"seed {seed} failed. {failure.Message}");
            return 1;
        }
        finally
        {
            Console.WriteLine($"screens: {string.Join(", ", run.Screens)}");
        }
    }
}
