using System.Text;
using System.Xml.Linq;

namespace Dovra.Tools.Bake;

/// <summary>Turns the centre lines and widths of <c>glyphs.txt</c> into filled SVG shapes.</summary>
internal static class Brush
{
    private const int StepsPerSpan = 12;

    // The tip is an ellipse held at a slant, which gives strokes their angled ends and shoulders.
    private static readonly Matrix3x2 Tip =
        Matrix3x2.CreateScale(1.16f, 0.84f) * Matrix3x2.CreateRotation(float.DegreesToRadians(48));

    private readonly record struct Point(Vector2 At, float Radius, bool IsCorner);

    /// <summary>One group <c>glyph-NAME</c> per glyph; <paramref name="weight"/> scales every width.</summary>
    public static IEnumerable<XElement> Glyphs(string source, float weight)
    {
        foreach (var block in source.Split("\n= ").Skip(1))
        {
            var lines = block.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            yield return new XElement(
                Artwork.Svg + "g",
                new XAttribute("id", $"glyph-{lines[0]}"),
                new XElement(
                    Artwork.Svg + "path",
                    new XAttribute("transform", $"matrix({Tip.M11} {Tip.M12} {Tip.M21} {Tip.M22} 0 0)"),
                    new XAttribute("d", string.Concat(lines[1..].Select(line => Outline(Parse(line, weight)))))
                )
            );
        }
    }

    /// <summary>A stroke's points in the space where the tip is a circle.</summary>
    private static Point[] Parse(string stroke, float weight)
    {
        Matrix3x2.Invert(Tip, out var toTip);
        return
        [
            .. from point in stroke.Split(' ')
            let numbers = point.TrimEnd('!').Split(',').Select(float.Parse).ToArray()
            select new Point(Vector2.Transform(new(numbers), toTip), numbers[2] * weight / 2, point.EndsWith('!')),
        ];
    }

    private static string Outline(Point[] stroke)
    {
        var path = new StringBuilder();
        for (var span = 0; span < stroke.Length - 1; span++)
        for (float step = 0; step < StepsPerSpan; step++)
            path.Append(
                Capsule(Along(stroke, span, step / StepsPerSpan), Along(stroke, span, (step + 1) / StepsPerSpan))
            );
        return path.ToString();
    }

    /// <summary>A point of the Hermite curve from point <paramref name="span"/> to the next.</summary>
    private static Point Along(Point[] stroke, int span, float t)
    {
        var (from, to) = (stroke[span], stroke[span + 1]);
        var chord = to.At - from.At;
        var leaving = Tangent(stroke, span, chord);
        var arriving = Tangent(stroke, span + 1, chord);
        var at = from.At + chord * t * t * (3 - 2 * t) + (leaving * (1 - t) - arriving * t) * t * (1 - t);
        return new Point(at, float.Lerp(from.Radius, to.Radius, t), false);
    }

    private static Vector2 Tangent(Point[] stroke, int index, Vector2 chord)
    {
        if (index == 0 || index == stroke.Length - 1 || stroke[index].IsCorner)
            return chord;
        var before = Vector2.Normalize(stroke[index].At - stroke[index - 1].At);
        var after = Vector2.Normalize(stroke[index + 1].At - stroke[index].At);
        return Vector2.Normalize(before + after) * chord.Length();
    }

    // Every capsule winds the same way, so overlapping ones fill as their union.
    private static string Capsule(Point from, Point to)
    {
        var ahead = Vector2.Normalize(to.At - from.At);
        var side = new Vector2(-ahead.Y, ahead.X);
        return $"M{Edge(from, side)}L{Edge(to, side)}{Arc(to, -side)}L{Edge(from, -side)}{Arc(from, side)}Z";
    }

    private static string Arc(Point end, Vector2 side) => $"A{end.Radius:F2} {end.Radius:F2} 0 0 0 {Edge(end, side)}";

    private static string Edge(Point point, Vector2 side) =>
        $"{point.At.X + side.X * point.Radius:F3} {point.At.Y + side.Y * point.Radius:F3}";
}
