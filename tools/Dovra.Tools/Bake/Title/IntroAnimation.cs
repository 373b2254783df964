/*
 * Draws any moment of the intro from its time alone, so frames need no particular order. The
 * pictures are rendered once, when the object is built, and Draw only moves, turns and fades them,
 * back to front: sky, shower, title, then a black veil that lifts. Progress turns the time into a
 * share from 0 to 1 for each movement, and the title is laid out in logo units that DrawTitle
 * scales to the frame.
 */
using SkiaSharp;

namespace Dovra.Tools.Bake;

/// <summary>The intro: a shower of tiles over the dusk sky, of which five land as the title under its gilt word.</summary>
internal sealed class IntroAnimation(Artwork art) : IDisposable
{
    /// <summary>
    /// The word settles last, at 1.05 + 0.45 = 1.5 seconds, so the final second is a still picture.
    /// </summary>
    public const float Seconds = 2.5f;

    private const int SkySide = 1280;
    private const float FadeInSeconds = 0.3f;
    private const float FirstDrop = 0.2f;
    private const float DropInterval = 0.13f;
    private const float FallSeconds = 0.45f;
    private const float BounceSeconds = 0.24f;
    private const float BounceHeight = 30;
    private const float WordStart = 1.05f;
    private const float WordSeconds = 0.45f;
    private const float WordRise = 60;
    private const float ShowerSeconds = 1;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>The tiles that tumble past behind the title; <c>X</c> is a share of the frame's width.</summary>
    private static readonly (string Face, float X, float Start, float Scale, float Spin)[] Shower =
    [
        ("Bamboo1", 0.10f, -0.10f, 0.38f, 70),
        ("Coin1", 0.88f, -0.02f, 0.36f, -90),
        ("DragonGreen", 0.34f, -0.22f, 0.26f, -60),
        ("Plum", 0.66f, -0.15f, 0.28f, 80),
        ("Eastwind", 0.22f, 0.20f, 0.24f, -110),
        ("Autumn", 0.77f, 0.28f, 0.24f, 100),
        ("DragonRed", 0.05f, 0.42f, 0.30f, -70),
        ("Number8", 0.95f, 0.48f, 0.28f, 60),
    ];

    private readonly SKImage sky = art.Render("""<use href="#sky"/>""", new(SkySide, SkySide));
    private readonly SKImage word = art.Render("""<use href="#wordmark"/>""", TitleBaker.LogoSize);

    private readonly SKImage[] titleTiles =
    [
        .. Enumerable.Range(0, 5).Select(i => art.Render($"""<use href="#title-tile-{i}"/>""", TitleBaker.LogoSize)),
    ];

    /// <summary>
    /// Same order as Shower, because DrawShower pairs the two by position.
    /// </summary>
    private readonly SKImage[] showerTiles =
    [
        .. Shower.Select(tile => art.Render($"""<use href="#block"/><use href="#{tile.Face}"/>""", new(280, 384))),
    ];

    public void Draw(SKCanvas canvas, SKSizeI size, float time)
    {
        // Centred and flush with the bottom edge, so a smaller frame crops the sky's sides and
        // top.
        canvas.DrawImage(sky, (size.Width - SkySide) / 2, size.Height - SkySide, Smooth);
        DrawShower(canvas, size, time);
        DrawTitle(canvas, size, time);
        canvas.DrawColor(SKColors.Black.WithAlpha(Alpha(1 - Progress(time, 0, FadeInSeconds))), SKBlendMode.SrcOver);
    }

    public void Dispose()
    {
        foreach (var image in titleTiles.Concat(showerTiles).Append(sky).Append(word))
            image.Dispose();
    }

    private void DrawShower(SKCanvas canvas, SKSizeI size, float time)
    {
        foreach (var (tile, image) in Shower.Zip(showerTiles))
        {
            // A negative start puts a tile on its way before the first frame: at time 0, Bamboo1
            // with -0.10 is already at t = 0.1.
            var t = Progress(time, tile.Start, ShowerSeconds);
            var clearance = image.Height * tile.Scale;
            using var restore = new SKAutoCanvasRestore(canvas);
            // The tile speeds up as it falls, with 0.375 of the way done at half time. Both ends
            // lie a full tile height outside the frame, so it is out of sight before and after.
            canvas.Translate(tile.X * size.Width, float.Lerp(-clearance, size.Height + clearance, t * (1 + t) / 2));
            canvas.RotateDegrees(tile.Spin * (t - 0.4f));
            canvas.Scale(tile.Scale);
            canvas.DrawImage(image, -image.Width / 2, -image.Height / 2, Smooth);
        }
    }

    private void DrawTitle(SKCanvas canvas, SKSizeI size, float time)
    {
        var logo = TitleBaker.LogoSize;
        var scale = Math.Min(size.Width * 0.92f / logo.Width, size.Height * 0.56f / logo.Height);
        var centreY = size.Height * 0.43f;
        using var restore = new SKAutoCanvasRestore(canvas);
        // Puts the logo's centre at the middle of the width and at centreY; from here on,
        // coordinates are logo units.
        canvas.Translate(size.Width / 2, centreY);
        canvas.Scale(scale);
        canvas.Translate(-logo.Width / 2, -logo.Height / 2);

        // Squaring makes the word slow down as it arrives: halfway through, hidden is 0.25, so it
        // sits 15 units low at 75% opacity.
        var hidden = MathF.Pow(1 - Progress(time, WordStart, WordSeconds), 2);
        using var fade = new SKPaint { Color = SKColors.White.WithAlpha(Alpha(1 - hidden)) };
        canvas.DrawImage(word, 0, hidden * WordRise, Smooth, fade);

        // Dividing by the scale turns frame pixels into logo units. The extra 0.6 of the height
        // lifts the logo's lower edge past the top of the frame, as its centre is only half a
        // height above that edge.
        var dropHeight = centreY / scale + logo.Height * 0.6f;
        foreach (var (index, image) in titleTiles.Index())
        {
            var start = FirstDrop + index * DropInterval;
            var fall = Progress(time, start, FallSeconds);
            var bounce = Progress(time, start + FallSeconds, BounceSeconds);
            var tilt = (1 - fall) * (index % 2 == 0 ? 40 : -32);
            using var restoreTile = new SKAutoCanvasRestore(canvas);
            // The fall accelerates with the square of its progress. The bounce starts when the
            // fall ends and is a parabola, 0 at both ends and BounceHeight in the middle, so the
            // two join without a jump.
            canvas.Translate(0, -dropHeight * (1 - fall * fall) - BounceHeight * 4 * bounce * (1 - bounce));
            // Turns about the middle of the tile's own fifth of the logo, since each picture is as
            // large as the whole logo.
            canvas.RotateDegrees(tilt, logo.Width * (index + 0.5f) / titleTiles.Length, logo.Height * 2 / 3);
            canvas.DrawImage(image, 0, 0, Smooth);
        }
    }

    private static float Progress(float time, float start, float seconds) => Math.Clamp((time - start) / seconds, 0, 1);

    private static byte Alpha(float opacity) => (byte)MathF.Round(opacity * byte.MaxValue);
}
