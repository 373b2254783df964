/*
 * Measures text and draws it as white glyphs on a bitmap, with one FontStack for each weight.
 * Width and Draw both go through FontStack.Lay, so drawn text has the advances that were measured.
 * Lay works at a font size of 1, and Draw scales its positions to the size of the run.
 */
using SkiaSharp;

namespace Dovra.Desktop;

/// <summary>Measures and draws lines of text in an installed font, with others for the letters that it lacks.</summary>
internal sealed class Typesetter : ITextMeasurer
{
    /// <summary>
    /// Lazy opens each stack once, even if Preload on another thread meets a first use.
    /// </summary>
    private readonly Lazy<FontStack> regular = new(() => new(SKFontStyle.Normal));
    private readonly Lazy<FontStack> bold = new(() => new(SKFontStyle.Bold));

    /// <summary>Opens the fonts ahead of their first use; safe on any thread.</summary>
    public void Preload() => _ = (regular.Value, bold.Value);

    public float Width(string text, bool bold) => Fonts(bold).Lay(text);

    public SKBitmap Draw(TextTexture texture)
    {
        var run = texture.Run;
        var glyphs = new List<(Glyph Glyph, float X)>();
        Fonts(run.Bold).Lay(run.Text, glyphs);

        var bitmap = Pictures.Blank(texture.Width, texture.Height);
        using var canvas = new SKCanvas(bitmap);
        using var blur = run.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, run.Blur) : null;
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            MaskFilter = blur,
        };
        // A font has one typeface, so each typeface gets its own run. The glyphs carry their X
        // from the whole line, so grouping doesn't move them.
        foreach (var group in glyphs.GroupBy(placed => placed.Glyph.Typeface))
        {
            using var font = FontStack.Sized(group.Key, run.Size);
            using var builder = new SKTextBlobBuilder();
            builder.AddHorizontalRun(
                [.. group.Select(placed => placed.Glyph.Id)],
                font,
                [.. group.Select(placed => placed.X * run.Size)],
                y: 0
            );
            using var blob = builder.Build();
            canvas.DrawText(blob, texture.Origin.X, texture.Origin.Y, paint);
        }
        return bitmap;
    }

    private FontStack Fonts(bool isBold) => (isBold ? bold : regular).Value;
}
