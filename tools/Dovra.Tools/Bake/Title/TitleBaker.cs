/*
 * Draws elements of one SVG as PNG images, then renders the intro once for each movie size. Every
 * movie frame is a JPEG drawn at its own time on a fresh surface, and the whole list goes to the
 * MP4 writer at once. One artwork and one animation serve all sizes.
 */
using SkiaSharp;

namespace Dovra.Tools.Bake;

/// <summary>Bakes the logo, the application's icon and both cuts of the intro movie.</summary>
internal static class TitleBaker
{
    public static readonly SKSizeI LogoSize = new(1024, 512);

    private const int JpegQuality = 80;

    private static readonly (string Name, SKSizeI Size)[] Images = [("logo", LogoSize), ("app-icon", new(256, 256))];

    private static readonly (string Name, SKSizeI Size)[] Movies =
    [
        ("inGameLandscape", new(1280, 720)),
        ("inGamePortrait", new(720, 1280)),
    ];

    public static void Bake()
    {
        var art = new Artwork("classic", "assets/source/title/title.svg");
        foreach (var (name, size) in Images)
        {
            using var image = art.Render($"""<use href="#{name}"/>""", size);
            Artwork.SavePng(image, $"assets/images/{name}.png");
        }

        using var intro = new IntroAnimation(art);
        foreach (var (name, size) in Movies)
        {
            // Lazy: nothing is drawn until the spread below collects the array, so a movie's JPEGs
            // are all in memory before it is written. The cast drops a trailing part of a frame.
            var frames = Enumerable
                .Range(0, (int)(IntroAnimation.Seconds * Mp4Writer.FramesPerSecond))
                .Select(frame => Frame(intro, size, (float)frame / Mp4Writer.FramesPerSecond));
            BakedFile.Write($"assets/movies/{name}.mp4", Mp4Writer.Write([.. frames], size.Width, size.Height));
        }
    }

    private static byte[] Frame(IntroAnimation intro, SKSizeI size, float time)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        intro.Draw(surface.Canvas, size, time);
        using var image = surface.Snapshot();
        using var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        return jpeg.ToArray();
    }
}
