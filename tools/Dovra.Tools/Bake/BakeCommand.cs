/*
 * Checks the requested names against the table of groups, then runs the matching bakers one after
 * another and returns the exit code.
 */
using Dovra.Desktop;

namespace Dovra.Tools.Bake;

/// <summary>Rebuilds <c>assets/</c> from <c>assets/source/</c>: everything, or the named groups.</summary>
internal static class BakeCommand
{
    private static readonly Dictionary<string, Action> Groups = new()
    {
        ["images"] = ImageBaker.Bake,
        ["sounds"] = Sound.SoundBaker.Bake,
        ["story"] = StoryBaker.Bake,
        ["tiles"] = TileAtlasBaker.Bake,
        ["title"] = TitleBaker.Bake,
    };

    public static int Run(string[] names)
    {
        // Checked before the loop, so a misspelt name stops the command before a file is written.
        if (names.FirstOrDefault(name => !Groups.ContainsKey(name)) is { } unknown)
            throw new LaunchException($"no group '{unknown}'; there are: {string.Join(", ", Groups.Keys)}");

        // Walking the table instead of the names bakes a group once, even if it is named twice.
        foreach (var (name, bake) in Groups.Where(group => names.Length == 0 || names.Contains(group.Key)))
        {
            Console.WriteLine($"baking {name}");
            try
            {
                bake();
            }
            catch (Exception fault) when (fault is IOException or InvalidDataException)
            {
                // Files from groups already baked stay; the remaining groups are skipped.
                Console.Error.WriteLine($"bake: {fault.Message}");
                return 1;
            }
        }
        return 0;
    }
}
