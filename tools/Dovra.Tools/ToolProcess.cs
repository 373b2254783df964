using System.Diagnostics;

namespace Dovra.Tools;

internal static class ToolProcess
{
    /// <summary>Another command of this program, with pipes for its input and output.</summary>
    public static ProcessStartInfo Describe(params string[] arguments) =>
        Piped("dotnet", [typeof(ToolProcess).Assembly.Location, .. arguments]);

    /// <summary>
    /// The game with its probe: the native build that <c>DOVRA_PROBE</c> names, which the scripts set where they made
    /// one, since the game then ships natively; otherwise this program's own probe command.
    /// </summary>
    public static ProcessStartInfo DescribeProbe(IEnumerable<string> gameArguments) =>
        Environment.GetEnvironmentVariable("DOVRA_PROBE") is { Length: > 0 } native
            ? Piped(native, gameArguments)
            : Describe(["probe", .. gameArguments]);

    private static ProcessStartInfo Piped(string program, IEnumerable<string> arguments) =>
        new(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
}
