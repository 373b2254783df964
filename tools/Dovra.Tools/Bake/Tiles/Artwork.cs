using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Dovra.Tools.Bake;

/// <summary>
/// The named drawings of one tile set: the brush glyphs, the common faces, then the set's own file, whose drawings
/// replace those of the same id and whose <c>--name: colour;</c> lines fill in every <c>var(--name)</c>.
/// </summary>
internal sealed partial class Artwork
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private const string Folder = "assets/source/tiles";

    private readonly Dictionary<string, XElement> drawings = [];
    private readonly Dictionary<string, string> palette;

    public Artwork(string tileSet, params string[] moreFiles)
    {
        var set = XElement.Load($"{Folder}/{tileSet}.svg");
        palette = PaletteEntry()
            .Matches(set.Element(Svg + "style")!.Value)
            .ToDictionary(entry => entry.Groups[1].Value, entry => entry.Groups[2].Value);

        string[] common = [$"{Folder}/suits.svg", $"{Folder}/pictures.svg", .. moreFiles];
        var glyphs = Brush.Glyphs(File.ReadAllText($"{Folder}/glyphs.txt"), (float)set.Attribute("data-brush-weight")!);
        foreach (var drawing in glyphs.Concat(common.Select(XElement.Load).Append(set).Elements()))
            if (drawing.Attribute("id") is { } id)
                drawings[id.Value] = drawing;
    }

    public SKColor Colour(string name) => SKColor.Parse(palette[name]);

    /// <summary>Renders SVG <paramref name="markup"/>, which may refer to any drawing, on a clear ground.</summary>
    public SKImage Render(string markup, SKSizeI size)
    {
        var used = new HashSet<string>();
        Collect(markup, used);
        var document = $"""
            <svg xmlns="{Svg}" width="{size.Width}" height="{size.Height}">
              <defs>{string.Concat(used.Select(id => drawings[id]))}</defs>{markup}
            </svg>
            """;
        using var svg = new SKSvg();
        svg.FromSvg(ColourUse().Replace(document, use => palette[use.Groups[1].Value]));

        // Drawn at twice the size and averaged, since overlapping brush shapes leave hard edges otherwise.
        using var large = SKSurface.Create(new SKImageInfo(size.Width * 2, size.Height * 2));
        large.Canvas.Scale(2);
        large.Canvas.DrawPicture(svg.Picture);
        using var drawn = large.Snapshot();
        using var result = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        result.Canvas.DrawImage(drawn, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear));
        return result.Snapshot();
    }

    public static void SavePng(SKImage image, string path)
    {
        using var png = image.Encode();
        BakedFile.Write(path, png.AsSpan());
    }

    private void Collect(string markup, HashSet<string> used)
    {
        foreach (var id in Reference().Matches(markup).Select(reference => reference.Groups[1].Value))
            if (used.Add(id))
                Collect(drawings[id].ToString(), used);
    }

    [GeneratedRegex(@"--([\w-]+): (#\w+);")]
    private static partial Regex PaletteEntry();

    [GeneratedRegex(@"var\(--([\w-]+)\)")]
    private static partial Regex ColourUse();

    [GeneratedRegex("""(?:href="|url\()#([\w-]+)""")]
    private static partial Regex Reference();
}
