/*
 * Draws the text field and converts between text indices and horizontal positions. PaintSelf first
 * updates the scroll so that the caret is in view, then paints outline, selection, text and caret
 * from the same origin. XOf maps an index to a position and IndexAtPointer maps the pointer back,
 * relying on the scroll left by the last paint.
 */
using System.Globalization;

namespace Dovra.Engine;

public sealed partial class TextField
{
    private const float CaretWidth = 2;
    private const float BlinkPeriod = 1.1f;

    private float caretMovedAt;
    private float scroll;

    public float FontSize
    {
        get;
        set => Relayout(ref field, value);
    } = 24;
    public Color Color
    {
        get;
        set => Looks.Set(ref field, value);
    } = Color.White;

    /// <summary>The colour of the caret, the selection and the outline while focused.</summary>
    public Color Accent
    {
        get;
        set => Looks.Set(ref field, value);
    } = Color.White;

    /// <summary>
    /// One bullet per char keeps the indices of text valid in the shown string.
    /// </summary>
    private string Shown => IsPassword ? new('•', text.Length) : text;

    protected override Vector2 MeasureContent(Vector2 room) => new(0, FontSize * TextLayout.LineSpacing);

    protected override void PaintSelf(Painter painter)
    {
        var (area, focused) = (Padding.Shrink(LocalRect), HasFocus);
        if (focused && Surface is not null)
            painter.Add(painter.Sprite(LocalRect, Accent, Surface.Radius) with { Stroke = CaretWidth });

        var caretX = XOf(caret);
        // Scrolls just far enough to reach the caret. In an area 100 wide, a caret at 130 moves a
        // scroll of 0 to 30, and a caret at 20 then moves it back to 20. Without focus the start
        // of the text shows.
        scroll = focused ? MathF.Min(MathF.Max(scroll, caretX - area.Width), caretX) : 0;
        // Once the text gets shorter, this takes back scroll that would leave a gap at its end.
        scroll = Math.Clamp(scroll, 0, MathF.Max(XOf(text.Length) - area.Width, 0));

        // The margin keeps a caret at the very edge visible, as half its width lies outside the
        // area.
        painter = painter.ClippedTo(area.Inflate(CaretWidth));
        var height = FontSize * TextLayout.LineSpacing;
        var origin = new Vector2(area.X - scroll, area.Center.Y - height / 2);
        var (start, end) = Selection;
        // Painted before the text so that it lies behind the letters.
        if (focused)
            painter.Add(
                painter.Sprite(new(origin.X + XOf(start), origin.Y, XOf(end) - XOf(start), height), Accent.Faded(0.35f))
            );
        painter.Text(
            new(text == "" ? Placeholder : Shown, FontSize, Bold: false),
            origin + new Vector2(0, FontSize * TextLayout.Ascent),
            text == "" ? Color.Faded(0.55f) : Color
        );
        if (!focused)
            return;
        // A caret that has just moved is at step 0 and shows; 0.6 seconds later it is at step 1
        // and hidden.
        if (BlinkStep() % 2 == 0)
            painter.Add(painter.Sprite(new(origin.X + caretX - CaretWidth / 2, origin.Y, CaretWidth, height), Accent));
        Looks.ChangesWith(BlinkStep);
    }

    /// <summary>The caret shows in the even halves of each blink since it last moved.</summary>
    private long BlinkStep() => (long)MathF.Floor((Clock.Time - caretMovedAt) / (BlinkPeriod / 2));

    private float XOf(int index) => TextCache.Width(Shown[..index], FontSize, bold: false);

    private int IndexAtPointer()
    {
        // Undoes the origin used in painting, giving a position from the start of the text.
        var x = FromScreen(Input.Pointer).X - Padding.Left + scroll;
        // Only starts of whole characters and the end of the text are candidates, so the caret
        // can't split a surrogate pair or a combined accent. With boundaries at 0, 10 and 20, a
        // position of 14 picks the second.
        return StringInfo.ParseCombiningCharacters(text).Append(text.Length).MinBy(index => MathF.Abs(XOf(index) - x));
    }
}
