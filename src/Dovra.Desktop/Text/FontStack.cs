/*
 * Finds a glyph for each code point and lays out lines in units of the font size. Lay walks the
 * text, has Find look up letters it has not met, and adds kerning between neighbours. Find tries
 * the typefaces in order and appends a system fallback when none has the letter, so the list grows
 * as text is laid out. The list and both caches change without a lock, so an instance serves one
 * thread at a time.
 */
using SkiaSharp;

namespace Dovra.Desktop;

/// <param name="Advance">At a font size of 1.</param>
internal sealed record Glyph(SKTypeface Typeface, ushort Id, float Advance);

/// <summary>The preferred font in one weight, followed by whichever fonts the system offers for other letters.</summary>
internal sealed class FontStack(SKFontStyle style)
{
    /// <summary>
    /// Glyphs are measured at this size and divided back to 1: a width of 128 becomes an advance of
    /// 0.5.
    /// </summary>
    private const float MeasuringSize = 256;

    private static readonly string[] Preferred =
    [
        "Lato",
        "Segoe UI",
        "Helvetica Neue",
        "Noto Sans",
        "Liberation Sans",
        "DejaVu Sans",
    ];

    /// <summary>
    /// The first entry must stay first: kerning is read from it alone.
    /// </summary>
    private readonly List<SKTypeface> typefaces =
    [
        Preferred
            .Select(family => SKFontManager.Default.MatchFamily(family, style))
            .FirstOrDefault(face => face is not null)
            ?? SKTypeface.Default,
    ];

    private readonly Dictionary<int, Glyph> glyphs = [];
    private readonly Dictionary<int, float> kerning = [];

    /// <summary>Hinted up and down only, so that widths scale linearly.</summary>
    public static SKFont Sized(SKTypeface typeface, float size) =>
        new(typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.Slight,
            Edging = SKFontEdging.Antialias,
        };

    /// <summary>Places the glyphs of a line at a font size of 1, and returns its advance.</summary>
    public float Lay(string text, List<(Glyph, float)>? placed = null)
    {
        var x = 0f;
        Glyph? previous = null;
        foreach (var rune in text.EnumerateRunes())
        {
            if (!glyphs.TryGetValue(rune.Value, out var glyph))
                glyphs[rune.Value] = glyph = Find(rune.Value);
            if (previous?.Typeface == typefaces[0] && glyph.Typeface == typefaces[0])
                x += Kerning(previous.Id, glyph.Id);
            placed?.Add((glyph, x));
            x += glyph.Advance;
            previous = glyph;
        }
        return x;
    }

    private Glyph Find(int codepoint)
    {
        // Glyph id 0 means that the typeface lacks the letter.
        foreach (var typeface in typefaces)
            if (Measure(typeface, codepoint) is { Id: not 0 } glyph)
                return glyph;
        // With no fallback either, the first typeface's glyph 0 is used, and Lay caches it like
        // any other.
        if (SKFontManager.Default.MatchCharacter(null, style, null, codepoint) is not { } fallback)
            return Measure(typefaces[0], codepoint);
        typefaces.Add(fallback);
        return Measure(fallback, codepoint);
    }

    private static Glyph Measure(SKTypeface typeface, int codepoint)
    {
        using var font = Sized(typeface, MeasuringSize);
        font.Hinting = SKFontHinting.None;
        var id = font.GetGlyph(codepoint);
        return new(typeface, id, font.MeasureText([id]) / MeasuringSize);
    }

    private float Kerning(ushort left, ushort right)
    {
        // Two 16-bit ids share one int, so different pairs can't collide: 3 and 5 give 3 * 65536 +
        // 5 = 196613.
        var pair = left << 16 | right;
        if (!kerning.TryGetValue(pair, out var amount))
            kerning[pair] = amount =
                typefaces[0].GetKerningPairAdjustments([left, right])[0] / (float)typefaces[0].UnitsPerEm;
        return amount;
    }
}
