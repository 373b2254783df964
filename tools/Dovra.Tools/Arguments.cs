/*
 * Finds an option in the argument list, parses the word after it and removes both, so later
 * readers see only the rest.
 */
using Dovra.Desktop;

namespace Dovra.Tools;

/// <summary>Takes options out of a command's arguments.</summary>
internal static class Arguments
{
    public static Vector2? TakeSize(this List<string> arguments)
    {
        var at = arguments.IndexOf("--size");
        if (at < 0)
            return null;
        var size =
            Options.ParseSize(arguments.ElementAtOrDefault(at + 1) ?? "")
            ?? throw new LaunchException("--size needs WxH, as in 480x800");
        // Only the first --size goes; a second would stay in the list.
        arguments.RemoveRange(at, 2);
        return size;
    }
}
