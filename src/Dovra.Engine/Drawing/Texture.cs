namespace Dovra.Engine;

/// <summary>A picture that the graphics back end holds. Texture coordinates run from the top left.</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public Vector2 Size => new(Width, Height);
}

/// <summary>A PNG or JPEG, decoded when it is first drawn.</summary>
/// <param name="open">Opens the encoded picture, each time anew; the caller disposes the stream.</param>
public sealed class ImageTexture(Func<Stream> open, Vector2 size) : Texture((int)size.X, (int)size.Y)
{
    /// <summary>Off for a picture that is shown once, like a movie frame.</summary>
    public bool Mipmapped { get; init; } = true;

    /// <summary>Read as it is decoded, so that a picture on disk never passes through the heap whole.</summary>
    public Stream OpenEncoded() => open();
}

/// <summary>A target for cameras, with a depth buffer. It is transparent until something is drawn into it.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);

/// <summary>
/// One line of white text on a transparent ground. Equal requests share one instance for as long as it is in use; the
/// back end may drop its storage whenever it was not drawn for a while.
/// </summary>
public sealed class TextTexture(TextRun run, Vector2 origin, int width, int height) : Texture(width, height)
{
    public TextRun Run { get; } = run;

    /// <summary>Where the baseline starts, in pixels.</summary>
    public Vector2 Origin { get; } = origin;
}

/// <param name="Size">The font size in pixels.</param>
/// <param name="Blur">The Gaussian sigma in pixels, for a glow or a shadow.</param>
public readonly record struct TextRun(string Text, float Size, bool Bold, float Blur = 0);
