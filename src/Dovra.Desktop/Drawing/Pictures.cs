using SkiaSharp;

namespace Dovra.Desktop;

/// <summary>Makes bitmaps of premultiplied RGBA bytes.</summary>
internal static class Pictures
{
    /// <summary>Pictures also come from the web: a few bytes must not unpack into gigabytes.</summary>
    private const int LargestSide = 8192;

    public static Vector2? Measure(Stream encoded)
    {
        using var codec = Open(encoded);
        return codec is null ? null : new(codec.Info.Width, codec.Info.Height);
    }

    /// <summary>A picture that can't be read is logged and comes out transparent.</summary>
    public static SKBitmap Decode(ImageTexture image)
    {
        SKBitmap? bitmap = null;
        Log.Guard(() =>
        {
            using var encoded = image.OpenEncoded();
            bitmap = Decode(encoded);
        });
        if (bitmap is null)
            Log.Warning("A picture could not be decoded.");
        return bitmap ?? Blank(1, 1);
    }

    /// <summary>
    /// Halves the picture as OpenGL's mipmaps do, down to one pixel, and hands over each level in turn; a level is
    /// gone once the next is made.
    /// </summary>
    public static void Mipmaps(SKBitmap picture, Action<SKBitmap> take)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None);
        var level = picture;
        while (level.Width > 1 || level.Height > 1)
        {
            var half = new SKBitmap(
                new SKImageInfo(
                    Math.Max(1, level.Width / 2),
                    Math.Max(1, level.Height / 2),
                    level.ColorType,
                    level.AlphaType
                )
            );
            level.ScalePixels(half, sampling);
            if (level != picture)
                level.Dispose();
            take(level = half);
        }
        if (level != picture)
            level.Dispose();
    }

    public static SKBitmap? Decode(Stream encoded)
    {
        using var codec = Open(encoded);
        if (codec is null)
            return null;
        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        return SKBitmap.Decode(codec, new(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, alpha));
    }

    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>The codec reads the stream as it decodes, so the stream stays open for as long as the codec.</summary>
    private static SKCodec? Open(Stream encoded)
    {
        var codec = SKCodec.Create(encoded);
        if (codec?.Info is { Width: <= LargestSide, Height: <= LargestSide })
            return codec;
        codec?.Dispose();
        return null;
    }
}
