using System.Text;
using SkiaSharp;

namespace Dovra.Service;

/// <summary>A person's picture: their initials in ivory on a colour of their own.</summary>
internal static class InitialsPicture
{
    private const int Size = 240;
    private const float LetterSize = 100;
    private const string Family = "Lato";
    private const uint Ivory = 0xFFF6EFDD;

    private static readonly uint[] Grounds = [0xFF1F6B57, 0xFFB23C28, 0xFF2F5486, 0xFF6E4080, 0xFF8A5A1C, 0xFF1E6675];

    /// <summary>Returns a PNG file.</summary>
    public static byte[] Draw(Person person)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size));
        surface.Canvas.Clear(Grounds[person.Name.Sum(letter => letter) % Grounds.Length]);

        var initials = new[] { person.FirstName, person.LastName }
            .Select(name => Rune.ToUpperInvariant(name.EnumerateRunes().First()))
            .ToArray();
        // The initial with the highest code point is the one most likely to need another font.
        using var typeface = SKFontManager.Default.MatchCharacter(Family, SKFontStyle.Bold, null, initials.Max().Value);
        using var font = new SKFont(typeface ?? SKTypeface.Default, LetterSize);
        using var paint = new SKPaint { Color = Ivory, IsAntialias = true };
        var text = string.Concat(initials);
        font.MeasureText(text, out var ink);
        surface.Canvas.DrawText(text, Size / 2f - ink.MidX, Size / 2f - ink.MidY, SKTextAlign.Left, font, paint);

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
