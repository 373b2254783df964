using SkiaSharp;

namespace Dovra.Tools.Bake;

/// <summary>Bakes one atlas per tile set: the 42 faces, a blank face, then the flat colours of body and back.</summary>
internal static class TileAtlasBaker
{
    private const int Columns = 8;
    private const int Rows = 6;
    private const int BodyCell = 43;
    private const int BackCell = 44;

    // Keeps the drawings and their carved edges 14 pixels clear of the tile's bevel.
    private const string Inset = "translate(3 3.5) scale(0.968)";

    private static readonly SKSizeI Cell = new(240, 320);
    private static readonly string[] Sets = ["classic", "lacquer", "large"];

    /// <summary>In the order of the atlas's cells, row by row from the top left.</summary>
    private static readonly string[] Faces =
    [
        .. Suit("Number"),
        .. Suit("Bamboo"),
        .. Suit("Coin"),
        .. "Northwind Eastwind Southwind Westwind DragonWhite DragonGreen DragonRed".Split(' '),
        .. "Autumn Spring Summer Winter Bamboo Plum Orchid Chrysanthemum".Split(' '),
    ];

    public static void Bake()
    {
        foreach (var set in Sets)
        {
            using var atlas = Atlas(new Artwork(set));
            Artwork.SavePng(atlas, $"assets/images/tiles/{set}.png");
        }
    }

    private static SKImage Atlas(Artwork art)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Columns * Cell.Width, Rows * Cell.Height));
        var canvas = surface.Canvas;
        canvas.Clear(art.Colour("face"));
        foreach (var (cell, name) in Faces.Index())
        {
            using var face = art.Render(
                $"""<g filter="url(#finish)"><use href="#{name}" transform="{Inset}"/></g>""",
                Cell
            );
            canvas.DrawImage(face, Bounds(cell), SKSamplingOptions.Default);
        }
        foreach (var (cell, colour) in new[] { (BodyCell, "body"), (BackCell, "back") })
        {
            using var paint = new SKPaint { Color = art.Colour(colour) };
            canvas.DrawRect(Bounds(cell), paint);
        }
        return surface.Snapshot();
    }

    private static SKRect Bounds(int cell) =>
        SKRect.Create(new SKPoint(cell % Columns * Cell.Width, cell / Columns * Cell.Height), Cell);

    private static IEnumerable<string> Suit(string name) => Enumerable.Range(1, 9).Select(rank => name + rank);
}
