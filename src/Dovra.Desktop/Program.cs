/*
 * Parses the command line and runs help, the service alone or the game, returning 0 after a normal
 * end and 1 after an expected failure.
 */
using Dovra.Service;

namespace Dovra.Desktop;

internal static class Program
{
    private static int Main(string[] args) => Run(args);

    /// <param name="afterFrame">Lets a tool look at the running game.</param>
    public static int Run(string[] args, Action? afterFrame = null)
    {
        try
        {
            var options = Options.Parse(args);
            if (options.Help)
                Console.WriteLine(Options.Usage);
            else if (options.Serve)
                ServiceProcess.Run(options);
            else
                GameProcess.Run(options, afterFrame);
            return 0;
        }
        catch (Exception error)
            when (error is LaunchException or ServiceException or IOException or UnauthorizedAccessException)
        {
            // Only the message is shown for these kinds; other exceptions pass through to the
            // caller with their stack trace.
            Console.Error.WriteLine($"{Window.Title}: {error.Message}");
            return 1;
        }
    }
}
