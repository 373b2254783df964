namespace Dovra.Engine;

/// <summary>Text that never spills: it wraps, then shrinks, then ends in an ellipsis.</summary>
public class Label(string text = "") : Widget
{
    private const float HaloBlur = 1 / 8f;
    private const float GlowBlur = 1 / 6f;

    private (string Source, bool IsRich) content = (text, false);
    private Cached measured;
    private Cached painted;

    /// <summary>Shown literally. Reading it gives the text without tags.</summary>
    public string Text
    {
        get => content.IsRich ? string.Concat(Spans().Select(span => span.Text)) : content.Source;
        set => Relayout(ref content, (value ?? "", false));
    }

    /// <summary>Shown with its <see cref="RichText"/> tags applied. Escape what comes from other players.</summary>
    public string Markup
    {
        get => content.IsRich ? content.Source : RichText.Escape(content.Source);
        set => Relayout(ref content, (value ?? "", true));
    }

    public float FontSize
    {
        get;
        set => Relayout(ref field, value);
    } = 24;
    public bool Bold
    {
        get;
        set => Relayout(ref field, value);
    }
    public Color Color
    {
        get;
        set => Looks.Set(ref field, value);
    } = Color.White;
    public bool Wraps
    {
        get;
        set => Relayout(ref field, value);
    } = true;
    public Align TextAlign
    {
        get;
        set => Looks.Set(ref field, value);
    } = Align.Center;

    /// <summary>How far the text may shrink before it is cut.</summary>
    public float SmallestScale
    {
        get;
        set => Relayout(ref field, value);
    } = 0.7f;

    /// <summary>A soft halo behind the letters, such as a shadow.</summary>
    public Color Halo
    {
        get;
        set => Looks.Set(ref field, value);
    }

    /// <summary>Shared with other labels, so that changing it changes all of them; null draws no glow.</summary>
    public FontMaterial? Material
    {
        get;
        set => Looks.Set(ref field, value);
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        base.MeasureContent(room);
        return Layout(ref measured, room).Size;
    }

    protected override void PaintSelf(Painter painter)
    {
        if (!painter.Shows(LocalRect))
            return;
        var area = Padding.Shrink(LocalRect);
        var layout = Layout(ref measured, measured.Key.Room);
        if (!layout.Fits(area.Size))
            layout = Layout(ref painted, area.Size);

        if (Halo.A > 0)
            PaintLines(painter, layout, area, new(Halo, HaloBlur, Adds: false));
        if (Material is { GlowPower: > 0 } material)
        {
            // Twice, since a blur spreads the light thin.
            var glow = new Blurred(material.GlowColor.Faded(material.GlowPower), GlowBlur, Adds: true);
            PaintLines(painter, layout, area, glow);
            PaintLines(painter, layout, area, glow);
        }
        PaintLines(painter, layout, area, blurred: null);
    }

    /// <param name="blurred">Draws blurred letters in its colour instead of the text.</param>
    private void PaintLines(Painter painter, TextLayout layout, Rect area, Blurred? blurred)
    {
        var top = area.Y + (area.Height - layout.Size.Y) / 2;
        foreach (var line in layout.Lines)
        {
            var size = TextLayout.FontSize(line);
            var x = area.X + (area.Width - TextLayout.Width(line)) * Fraction(TextAlign);
            foreach (var span in line)
            {
                var style = span.Style;
                var run = new TextRun(span.Text, style.Size, style.Bold, style.Size * (blurred?.Blur ?? 0));
                var baseline = new Vector2(x, top + size * TextLayout.Ascent - style.Rise);
                var color = blurred?.Color.Faded(Color.A) ?? style.Color?.Faded(Color.A) ?? Color;
                var adds = blurred?.Adds ?? false;
                if (style.Pitch > 0)
                    PaintMonospaced(painter, run, baseline, style.Pitch, color, adds);
                else
                    painter.Text(run, baseline, color, adds);
                x += TextLayout.Width(span);
            }
            top += size * TextLayout.LineSpacing;
        }
    }

    private static void PaintMonospaced(
        Painter painter,
        TextRun run,
        Vector2 baseline,
        float pitch,
        Color color,
        bool adds
    )
    {
        foreach (var letter in run.Text.EnumerateRunes().Select(rune => rune.ToString()))
        {
            var inset = (pitch - TextCache.Width(letter, run.Size, run.Bold)) / 2;
            painter.Text(run with { Text = letter }, baseline + new Vector2(inset, 0), color, adds);
            baseline.X += pitch;
        }
    }

    private List<TextSpan> Spans() =>
        content.IsRich
            ? RichText.Parse(content.Source, new(FontSize, Bold))
            : [new(content.Source, new(FontSize, Bold))];

    private TextLayout Layout(ref Cached cache, Vector2 room)
    {
        var key = new LayoutKey(content, FontSize, Bold, Wraps, SmallestScale, room);
        if (cache.Layout is null || cache.Key != key)
            cache = new(key, TextLayout.Create(Spans(), room, Wraps, SmallestScale));
        return cache.Layout!;
    }

    private readonly record struct LayoutKey(
        (string, bool) Content,
        float Size,
        bool Bold,
        bool Wraps,
        float SmallestScale,
        Vector2 Room
    );

    private readonly record struct Cached(LayoutKey Key, TextLayout? Layout);

    /// <param name="Blur">A share of the font size.</param>
    /// <param name="Adds">Brightens what lies beneath, as light does.</param>
    private readonly record struct Blurred(Color Color, float Blur, bool Adds);
}
