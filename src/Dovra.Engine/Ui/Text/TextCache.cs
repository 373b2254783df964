/*
 * Keeps measured widths and rendered runs in two dictionaries on one shared instance. Both lookups
 * go through Remember, which creates a value on a miss, and building a texture asks for a width in
 * turn.
 */
namespace Dovra.Engine;

/// <summary>Remembers text widths and hands out one texture for equal runs.</summary>
internal sealed class TextCache
{
    private const int Capacity = 4096;

    private readonly Dictionary<(string, bool), float> widths = [];
    private readonly Dictionary<TextRun, TextTexture> textures = [];

    /// <summary>
    /// Widths are kept for size 1 and multiplied, so one entry serves all sizes of a text.
    /// </summary>
    public static float Width(string text, float size, bool bold) =>
        size * Remember(App.Shared<TextCache>().widths, (text, bold), key => App.Host.Text.Width(key.Item1, key.Item2));

    public static TextTexture Texture(TextRun run) => Remember(App.Shared<TextCache>().textures, run, Create);

    private static TextTexture Create(TextRun run)
    {
        var spill = run.Blur * 3;
        // Where the baseline starts inside the texture. The margins grow by three blur lengths so
        // the halo is not cut off.
        var origin = new Vector2(MathF.Ceiling(run.Size * 0.15f + spill), MathF.Ceiling(run.Size * 1.05f + spill));
        var width = Width(run.Text, run.Size, run.Bold) + 2 * origin.X;
        return new(run, origin, (int)MathF.Ceiling(width), (int)MathF.Ceiling(origin.Y + run.Size * 0.35f + spill));
    }

    private static TValue Remember<TKey, TValue>(Dictionary<TKey, TValue> cache, TKey key, Func<TKey, TValue> create)
        where TKey : notnull
    {
        if (cache.TryGetValue(key, out var known))
            return known;
        // A full dictionary is emptied at once; entries still in use are simply made again.
        if (cache.Count >= Capacity)
            cache.Clear();
        return cache[key] = create(key);
    }
}
