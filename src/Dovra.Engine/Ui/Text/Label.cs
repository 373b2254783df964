namespace Dovra.Engine;

/// <summary>Text that never spills: it wraps, then shrinks, then ends in an ellipsis.</summary>
public class Label(string text = "") : Widget
{
    private (string Source, bool IsRich) content = (text, false);
    private Cached measured;
    private Cached painted;

    /// <summary>Shown literally. Reading it gives the text without tags.</summary>
    public string Text
    {
        get => content.IsRich ? string.Concat(Spans().Select(span => span.Text)) : content.Source;
        set => content = (value ?? "", false);
    }

    /// <summary>Shown with its <see cref="RichText"/> tags applied. Escape what comes from other players.</summary>
    public string Markup
    {
        get => content.IsRich ? content.Source : RichText.Escape(content.Source);
        set => content = (value ?? "", true);
    }

    public float FontSize { get; set; } = 24;
    public bool Bold { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool Wraps { get; set; } = true;
    public Align TextAlign { get; set; } = Align.Center;

    /// <summary>How far the text may shrink before it is cut.</summary>
    public float SmallestScale { get; set; } = 0.7f;

    /// <summary>A soft halo behind the letters: dark for a shadow, light for a glow.</summary>
    public Color Halo { get; set; }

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
            PaintLines(painter, layout, area, isHalo: true);
        PaintLines(painter, layout, area, isHalo: false);
    }

    private void PaintLines(Painter painter, TextLayout layout, Rect area, bool isHalo)
    {
        var top = area.Y + (area.Height - layout.Size.Y) / 2;
        foreach (var line in layout.Lines)
        {
            var size = TextLayout.FontSize(line);
            var x = area.X + (area.Width - line.Sum(TextLayout.Width)) * Fraction(TextAlign);
            foreach (var span in line)
            {
                var style = span.Style;
                var run = new TextRun(span.Text, style.Size, style.Bold, isHalo ? style.Size / 8 : 0);
                var baseline = new Vector2(x, top + size * TextLayout.Ascent - style.Rise);
                var color = isHalo ? Halo.Faded(Color.A) : style.Color?.Faded(Color.A) ?? Color;
                if (style.Pitch > 0)
                    PaintMonospaced(painter, run, baseline, style.Pitch, color);
                else
                    painter.Text(run, baseline, color);
                x += TextLayout.Width(span);
            }
            top += size * TextLayout.LineSpacing;
        }
    }

    private static void PaintMonospaced(Painter painter, TextRun run, Vector2 baseline, float pitch, Color color)
    {
        foreach (var letter in run.Text.EnumerateRunes().Select(rune => rune.ToString()))
        {
            var inset = (pitch - TextCache.Width(letter, run.Size, run.Bold)) / 2;
            painter.Text(run with { Text = letter }, baseline + new Vector2(inset, 0), color);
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
}
