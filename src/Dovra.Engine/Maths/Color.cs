namespace Dovra.Engine;

/// <summary>An sRGB colour with straight (not premultiplied) alpha. Channels above 1 brighten a tinted texture.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Faded(float factor) => this with { A = A * factor };

    /// <summary>As "#RRGGBB", for a colour tag in rich text.</summary>
    public string ToHex() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    private static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
