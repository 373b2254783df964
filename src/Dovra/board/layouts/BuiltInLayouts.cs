namespace Dovra.Board;

/// <summary>
/// The playable built-in layouts. Their names, their positions and the order of those are part of the match protocol.
/// </summary>
public static class BuiltInLayouts
{
    private static readonly OrderedDictionary<string, Func<IBoardDescriptor>> layouts = new()
    {
        ["turtle"] = () => new Turtle(),
        ["spider"] = () => new Spider(),
        ["flower"] = () => new Flower(),
        ["cloud"] = () => new Cloud(),
        ["bug"] = () => new Bug(),
        ["four hills"] = () => new FourHills(),
        ["dollar"] = () => new Dollar(),
        ["hatchling"] = () => new Hatchling(),
        ["djoser"] = () => new Djoser(),
        ["donatello"] = () => new Donatello(),
        ["sneferu"] = () => new Sneferu(),
        ["khufu"] = () => new Khufu(),
        ["starship"] = () => new Star(),
    };

    /// <summary>One name for each layout.</summary>
    public static IReadOnlyList<string> names => layouts.Keys;

    /// <summary>A new layout of that name, in any letter case, or null when none is built in.</summary>
    public static IBoardDescriptor? find(string name)
    {
        name = name.ToLowerInvariant();
        if (name is "fourhills" or "four_hills" or "four-hills")
            name = "four hills";
        return layouts.GetValueOrDefault(name)?.Invoke();
    }
}
