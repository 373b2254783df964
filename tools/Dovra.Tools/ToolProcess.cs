using System.Diagnostics;

namespace Dovra.Tools;

internal static class ToolProcess
{
    /// <summary>Another command of this program, with pipes for its input and output.</summary>
    public static ProcessStartInfo Describe(params string[] arguments) =>
        new("dotnet", [typeof(ToolProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };

    /// <summary>
    /// The game with its probe: the native build that <c>DOVRA_PROBE</c> names, which the scripts set where they made
    /// one, since the game then ships natively; otherwise this program's own probe command.
    /// </summary>
    public static ProcessStartInfo DescribeProbe(IEnumerable<string> gameArguments) =>
        Environment.GetEnvironmentVariable("DOVRA_PROBE") is { Length: > 0 } native
            ? new(native, gameArguments) { RedirectStandardInput = true, RedirectStandardOutput = true }
            : Describe(["probe", .. gameArguments]);
}
