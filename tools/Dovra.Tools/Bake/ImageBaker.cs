/*
 * Turns the SVG sources into PNG or JPEG files, in sorted order, keeping their subfolders. Render
 * draws one source into a bitmap, Bake encodes it in memory, and BakedFile writes it only if the
 * bytes differ. The folders are relative, so the working directory must be the one that holds
 * assets.
 */
using SkiaSharp;
using Svg.Skia;

namespace Dovra.Tools.Bake;

/// <summary>
/// Renders every drawing under <c>assets/source/images/</c> at its own size: <c>NAME.svg</c> to <c>NAME.png</c>, and
/// <c>NAME.jpg.svg</c> (big opaque pictures) to <c>NAME.jpg</c>.
/// </summary>
internal static class ImageBaker
{
    private const string SourceFolder = "assets/source/images";
    private const string TargetFolder = "assets/images";

    // High quality and full colour resolution: dark gradients show bands otherwise.
    private static readonly SKJpegEncoderOptions Jpeg = new(
        94,
        SKJpegEncoderDownsample.Downsample444,
        SKJpegEncoderAlphaOption.Ignore
    );

    public static void Bake()
    {
        foreach (var source in Directory.GetFiles(SourceFolder, "*.svg", SearchOption.AllDirectories).Order())
        {
            // Only the last extension is dropped: a/b.svg becomes a/b and gets .png below, while
            // sky.jpg.svg becomes sky.jpg, whose remaining extension selects JPEG.
            var target = Path.Combine(
                TargetFolder,
                Path.ChangeExtension(Path.GetRelativePath(SourceFolder, source), null)
            );
            var isJpeg = Path.GetExtension(target) == ".jpg";

            using var bitmap = Render(source);
            // This is a view of the bitmap's own memory, so the bitmap must outlive it; the usings
            // dispose in reverse order.
            using var pixels = bitmap.PeekPixels();
            using var encoded = isJpeg ? pixels.Encode(Jpeg) : pixels.Encode(SKPngEncoderOptions.Default);
            BakedFile.Write(isJpeg ? target : target + ".png", encoded!.AsSpan());
        }
    }

    private static SKBitmap Render(string source)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(source) ?? throw new InvalidDataException($"{source} is not a drawing");
        var size = SKRectI.Round(picture.CullRect);
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
