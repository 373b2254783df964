/*
 * Writes plain red pictures to a temporary folder and checks that Pictures measures and decodes
 * them, and that measuring gives null for bytes it does not accept. Save makes each file, and
 * Dispose deletes the folder with everything in it after each test case.
 */
using SkiaSharp;

namespace Dovra.Desktop.Tests;

public sealed class PicturesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("dovra-pictures-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(SKEncodedImageFormat.Png, 3, 2)]
    [InlineData(SKEncodedImageFormat.Jpeg, 16, 8)]
    public void A_picture_on_disk_is_measured_and_decoded_from_its_file(
        SKEncodedImageFormat format,
        int width,
        int height
    )
    {
        var file = Save(format, width, height);
        var picture = new ImageTexture(() => File.OpenRead(file), new(width, height));

        using (var measured = File.OpenRead(file))
            Assert.Equal(new Vector2(width, height), Pictures.Measure(measured));
        using var pixels = Pictures.Decode(picture);
        Assert.Equal((width, height), (pixels.Width, pixels.Height));
        // The far corner shows that the whole picture was decoded. The range leaves room for JPEG,
        // which may not give back a full 255.
        Assert.InRange(pixels.GetPixel(width - 1, height - 1).Red, 200, 255);
        // Opening the file with no sharing fails while another handle to it is open, so this shows
        // that decoding closed its stream.
        using var _ = new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
    }

    [Fact]
    public void Bytes_that_hold_no_picture_or_a_huge_one_are_none()
    {
        // One pixel high, so that its width alone makes it too large.
        var huge = Save(SKEncodedImageFormat.Png, 8193, 1);
        Stream[] streams = [new MemoryStream("not a picture"u8.ToArray()), new MemoryStream([]), File.OpenRead(huge)];
        foreach (var stream in streams)
            using (stream)
                Assert.Null(Pictures.Measure(stream));
    }

    private string Save(SKEncodedImageFormat format, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Red);
        using var encoded = bitmap.Encode(format, 100);
        var file = Path.Combine(folder, $"{width}x{height}.{format}");
        File.WriteAllBytes(file, encoded.ToArray());
        return file;
    }
}
