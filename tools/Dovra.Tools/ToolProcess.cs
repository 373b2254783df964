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
}
