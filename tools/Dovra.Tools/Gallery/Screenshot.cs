/*
 * Reads back the renderer's pixels, wraps them in a Skia image and writes them as a PNG, replacing
 * a file of that name.
 */
using Dovra.Desktop;
using SkiaSharp;

namespace Dovra.Tools.Gallery;

internal static class Screenshot
{
    /// <summary>Writes the frame presented last as a PNG.</summary>
    public static void Save(this Renderer renderer, string path)
    {
        var size = renderer.Size;
        var info = new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(info, renderer.ReadPixels());
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        // The full path gives even a bare file name such as "a.png" a folder; without it the
        // folder would be an empty string, which CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }
}
