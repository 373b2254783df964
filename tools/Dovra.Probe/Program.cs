/*
 * Passes the command line to Probe.Run and returns its result as the process's exit code.
 */
namespace Dovra.Tools.Probing;

internal static class Program
{
    private static int Main(string[] args) => Probe.Run(args);
}
