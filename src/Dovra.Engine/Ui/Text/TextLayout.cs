/*
 * Breaks styled spans into lines that fit a room. Create tries ever smaller scales, breaking
 * afresh at each, and returns the first layout that fits; at the smallest scale it falls back on
 * CutTo, which drops lines and adds ellipses. Break fills the lines with the help of Fitting, and
 * Remeasure must follow any change to them, since Fits and the painting label rely on Size.
 */
using System.Globalization;

namespace Dovra.Engine;

/// <summary>Text broken into lines for a given room: it wraps, then shrinks, then ends in an ellipsis.</summary>
internal sealed class TextLayout
{
    public const float LineSpacing = 1.25f;
    public const float Ascent = 0.98f;

    /// <summary>
    /// Absorbs rounding, so that text given exactly the size it measured still fits.
    /// </summary>
    private const float Slack = 0.05f;
    private const float ShrinkStep = 0.05f;
    private const string Ellipsis = "…";

    private TextLayout(List<List<TextSpan>> lines) => Lines = lines;

    /// <summary>Every line holds at least one span, though it may be empty.</summary>
    public List<List<TextSpan>> Lines { get; }

    public Vector2 Size { get; private set; }

    public static TextLayout Create(List<TextSpan> spans, Vector2 room, bool wraps, float smallestScale)
    {
        // Lines are broken again at each scale, as smaller letters wrap at other places.
        for (var scale = 1f; ; scale -= ShrinkStep)
        {
            var layout = new TextLayout(
                Break(spans.Select(span => Scaled(span, scale)), wraps ? room.X + Slack : float.PositiveInfinity)
            );
            layout.Remeasure();
            if (layout.Fits(room))
                return layout;
            // With a smallest scale of 0.7 this tries 1, 0.95 and so on down to 0.7, then cuts.
            // The 0.001 makes up for rounding in the repeated subtraction, which could otherwise
            // skip the last step.
            if (scale - ShrinkStep < smallestScale - 0.001f)
                return layout.CutTo(room);
        }
    }

    public static float Width(TextSpan span) =>
        span.Style.Pitch > 0
            ? span.Style.Pitch * span.Text.Length
            : TextCache.Width(span.Text, span.Style.Size, span.Style.Bold);

    // Walked in loops, since labels paint from them in every frame they are drawn; summed in a double, as LINQ does.
    public static float Width(List<TextSpan> line)
    {
        var width = 0d;
        foreach (var span in line)
            width += Width(span);
        return (float)width;
    }

    public static float FontSize(List<TextSpan> line)
    {
        // An empty list would give negative infinity and spoil the height, hence the rule that a
        // line holds at least one span.
        var size = float.NegativeInfinity;
        foreach (var span in line)
            size = MathF.Max(size, span.Style.Size + span.Style.Rise);
        return size;
    }

    public bool Fits(Vector2 room) => Size.X <= room.X + Slack && Size.Y <= room.Y + Slack;

    private static TextSpan Scaled(TextSpan span, float scale) =>
        new(
            span.Text,
            span.Style with
            {
                Size = span.Style.Size * scale,
                Rise = span.Style.Rise * scale,
                Pitch = span.Style.Pitch * scale,
            }
        );

    private static List<List<TextSpan>> Break(IEnumerable<TextSpan> spans, float width)
    {
        List<List<TextSpan>> lines =
        [
            [],
        ];
        foreach (var (text, style) in spans)
        {
            var paragraphs = text.ReplaceLineEndings("\n").Split('\n');
            for (var i = 0; i < paragraphs.Length; i++)
            {
                if (i > 0)
                    lines.Add([]);
                var rest = paragraphs[i];
                // Runs while the rest does not fit whole. A length of 0 moves the word to a new
                // line, where mustAdvance forces at least one element to be taken, so the loop
                // ends even in a room of no width.
                while (
                    Fitting(
                        new(rest, style),
                        width - Width(lines[^1]),
                        mustAdvance: lines[^1].All(span => span.Text == "")
                    )
                        is var length
                    && length < rest.Length
                )
                {
                    // Spaces on both sides of the break are dropped, so they neither widen this
                    // line nor indent the next.
                    lines[^1].Add(new(rest[..length].TrimEnd(' '), style));
                    lines.Add([]);
                    rest = rest[length..].TrimStart(' ');
                }
                // Added even when empty, so a blank line gets its height from the style.
                lines[^1].Add(new(rest, style));
            }
        }

        // An empty span must not make a line taller than its text.
        foreach (var line in lines.Where(line => line.Any(span => span.Text != "")))
            line.RemoveAll(span => span.Text == "");
        return lines;
    }

    /// <summary>How many characters go on the line: whole words, or on an empty line as much of a word as fits.</summary>
    private static int Fitting(TextSpan span, float width, bool mustAdvance)
    {
        var text = span.Text;
        if (text == "" || Width(span) <= width)
            return text.Length;
        var length = 0;
        // Tries one more word each time. The last word needs no test, since the whole span has
        // already proved too wide.
        while (text.IndexOf(' ', length + 1) is > 0 and var space && Width(span with { Text = text[..space] }) <= width)
            length = space;
        // Zero sends the word to the next line. On an empty line the word is split instead, by at
        // least one text element even if that is too wide.
        return length > 0 || !mustAdvance
            ? length
            : Math.Max(FittingLetters(span, width), StringInfo.GetNextTextElementLength(text));
    }

    private static int FittingLetters(TextSpan span, float width)
    {
        var length = 0;
        while (length < span.Text.Length)
        {
            // Goes by whole text elements, so a cut never splits a surrogate pair or parts a
            // letter from its accent.
            var next = length + StringInfo.GetNextTextElementLength(span.Text, length);
            if (Width(span with { Text = span.Text[..next] }) > width)
                break;
            length = next;
        }
        return length;
    }

    private TextLayout CutTo(Vector2 room)
    {
        // The first line is kept even if it is taller than the room.
        var (kept, height) = (1, FontSize(Lines[0]) * LineSpacing);
        while (kept < Lines.Count && (height += FontSize(Lines[kept]) * LineSpacing) <= room.Y + Slack)
            kept++;
        var lostLines = kept < Lines.Count;
        Lines.RemoveRange(kept, Lines.Count - kept);

        // Marks lines that are too wide and, when lines were dropped, the last one kept, even if
        // it fits.
        foreach (var line in Lines.Where(line => Width(line) > room.X + Slack || (lostLines && line == Lines[^1])))
        {
            // Pitch is cleared so the ellipsis takes its natural width.
            var mark = new TextSpan(Ellipsis, line[^1].Style with { Pitch = 0 });
            var left = room.X - Width(mark);
            for (var i = 0; i < line.Count; i++)
            {
                var whole = line[i];
                line[i] = whole with { Text = whole.Text[..FittingLetters(whole, left)] };
                // Subtracts the uncut width, so after a shortened span nothing is left for later
                // ones. With 90 left, spans of 60 and 50 leave 30 for the second and then -20.
                left -= Width(whole);
            }
            line.Add(mark);
        }
        // The label centres by Size, which must describe the cut lines.
        Remeasure();
        return this;
    }

    private void Remeasure() => Size = new(Lines.Max(line => Width(line)), Lines.Sum(FontSize) * LineSpacing);
}
