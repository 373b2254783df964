/*
 * Turns tagged markup into a flat list of spans, each with its finished style. Parse walks from
 * one angle bracket to the next, keeps the tags still open in a list, and works out the style anew
 * after each tag it consumes. Apply both decides whether something is a valid opening tag and
 * gives its effect, with ParseColor and ParseLength reading the values; null means it is no tag
 * and stays as text.
 */
using System.Globalization;

namespace Dovra.Engine;

/// <param name="Color">Null is the label's own.</param>
/// <param name="Rise">How far the baseline is lifted.</param>
/// <param name="Pitch">Above 0, every character takes this width.</param>
internal readonly record struct TextStyle(float Size, bool Bold, Color? Color = null, float Rise = 0, float Pitch = 0);

internal readonly record struct TextSpan(string Text, TextStyle Style);

/// <summary>
/// Text with the tags color (#RRGGBB, #RRGGBBAA or a name), size (units, +units or percent), b, sup and mspace (units or
/// em). Anything else in angle brackets is shown as it stands.
/// </summary>
public static class RichText
{
    private static readonly Dictionary<string, Color> NamedColors = new()
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Hex(0xFF8A73),
        ["green"] = Color.Hex(0x7FDC9B),
        ["blue"] = Color.Hex(0x8FC2FF),
        ["yellow"] = Color.Hex(0xF5D36B),
        ["orange"] = Color.Hex(0xF5A84B),
    };

    /// <summary>Makes a text from outside safe to put into rich text: it is shown literally.</summary>
    public static string Escape(string? text) => text?.Replace("<", "<lt>") ?? "";

    public static string Colored(string markup, Color color) => $"<color={color.ToHex()}>{markup}</color>";

    internal static List<TextSpan> Parse(string markup, TextStyle plain)
    {
        var spans = new List<TextSpan>();
        var open = new List<(string Name, string Value)>();
        var (start, style) = (0, plain);
        // After a rejected tag the search resumes one character on, not past its end, so in "a < b
        // <b>c" the real tag inside the false one is still found.
        for (var at = markup.IndexOf('<'); at >= 0; at = markup.IndexOf('<', Math.Max(at + 1, start)))
        {
            // With no closing bracket ahead, no later tag can be complete either, so the rest is
            // plain text.
            if (markup.IndexOf('>', at) is not (>= 0 and var end))
                break;
            var parts = markup[(at + 1)..end].Split('=', 2);
            // A bare colour such as <#RRGGBB> is treated as a color tag, and so is closed by
            // </color>.
            var (name, value) = parts[0].StartsWith('#')
                ? ("color", parts[0])
                : (parts[0], parts.ElementAtOrDefault(1)?.Trim('"') ?? "");
            var isClosing = name is "/color" or "/size" or "/b" or "/sup" or "/mspace";
            // Start stays where it is, so the rejected tag's characters end up in the next span.
            if (name != "lt" && !isClosing && Apply(style, name, value) is null)
                continue;

            // Text before the tag still has the old style. An "lt" adds its bracket here and opens
            // nothing.
            spans.Add(new(markup[start..at] + (name == "lt" ? "<" : ""), style));
            start = end + 1;
            // A closing tag ends the latest open one of its name, whatever the nesting. With none
            // open it just vanishes.
            if (!isClosing && name != "lt")
                open.Add((name, value));
            else if (isClosing && open.FindLastIndex(tag => tag.Name == name[1..]) is >= 0 and var index)
                open.RemoveAt(index);
            // Rebuilt from the plain style because tags may close out of order: in
            // "<b><color=red>x</b>y" the y is red but not bold.
            style = open.Aggregate(plain, (outer, tag) => Apply(outer, tag.Name, tag.Value) ?? outer);
        }
        // Added even when empty, so the result has at least one span, which the line breaking
        // relies on.
        spans.Add(new(markup[start..], style));
        return spans;

        // Relative sizes refer to the label's plain size, so nested percentages do not compound.
        // Sup and mspace go by the size around them.
        TextStyle? Apply(TextStyle outer, string name, string value) =>
            name switch
            {
                "b" => outer with { Bold = true },
                "sup" => outer with { Size = outer.Size * 0.6f, Rise = outer.Size * 0.35f },
                "color" when ParseColor(value) is { } color => outer with { Color = color },
                "size" when ParseLength(value, plain.Size) is { } size => outer with { Size = size },
                "mspace" when ParseLength(value, outer.Size) is { } pitch => outer with { Pitch = pitch },
                _ => null,
            };
    }

    private static Color? ParseColor(string value)
    {
        if (value is not ['#', .. { Length: 6 or 8 } digits])
            return NamedColors.TryGetValue(value, out var named) ? named : null;
        // Six digits are padded with FF to full opacity; the low byte is the alpha and the rest
        // the colour.
        return uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.HexNumber, null, out var rgba)
            ? Color.Hex(rgba >> 8, (rgba & 0xFF) / 255f)
            : null;
    }

    private static float? ParseLength(string value, float em)
    {
        if (!float.TryParse(value.TrimEnd('%', 'e', 'm'), out var number) || !float.IsFinite(number))
            return null;
        // Suffixes are tested before signs. With em 20, "150%" gives 30, "2em" 40 and "+4" 24,
        // while "+50%" gives 10.
        var length = value switch
        {
            [.., '%'] => em * number / 100,
            [.., 'm'] => em * number,
            ['+' or '-', ..] => em + number,
            _ => number,
        };
        // Held between 1 and 8 em, so no tag yields a zero, negative or huge size.
        return MathF.Max(MathF.Min(length, 8 * em), 1);
    }
}
