namespace Dovra.Engine;

/// <summary>
/// Counts the changes to what the picture is drawn from, and to what the pointer hits. A frame in which nothing counted
/// here has changed is not drawn again: the last picture stands, and the frame costs next to nothing; nor is the pointer
/// tested again where it stands. The engine's own properties count their changes; code that paints from state of its own,
/// or from the time, calls <see cref="Changed"/> when that state moves on.
/// </summary>
public static class Looks
{
    private static readonly List<(Func<long> State, long Seen)> watched = [];

    public static int Version { get; private set; }

    /// <summary>
    /// Counts the changes less those that time alone brings, a blink or a twinkle: these only change what is drawn, so
    /// what places widgets or tests the pointer against them can keep its last result while this stands.
    /// </summary>
    public static int Arrangement => Version - ticks;

    private static int ticks;

    /// <summary>
    /// Draws every frame that would be skipped all the same, and fails if its picture differs from the one that stands:
    /// for tests, where it catches a change that nothing counted.
    /// </summary>
    public static bool Checked { get; set; }

    public static void Changed() => Version++;

    /// <summary>
    /// What is drawn now changes by itself when this value does, as a blink or a twinkle does with the time. Called as it
    /// is drawn; it holds until the value first moves on.
    /// </summary>
    public static void ChangesWith(Func<long> state) => watched.Add((state, state()));

    /// <summary>A picture is drawn anew, and says again what it changes with.</summary>
    internal static void Redrawing() => watched.Clear();

    /// <summary>Counts a change if a watched value has moved on.</summary>
    internal static void Tick()
    {
        foreach (var (state, seen) in watched)
            if (state() != seen)
            {
                Version++;
                ticks++;
                return;
            }
    }

    /// <summary>Sets something that drawing reads, counting it as a change if it is one.</summary>
    public static void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Version++;
    }
}
