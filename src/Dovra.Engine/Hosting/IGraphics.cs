namespace Dovra.Engine;

public interface IGraphics
{
    /// <summary>Shows a frame. The list is reused for the next frame, so keep no reference to it.</summary>
    void Present(DrawList frame);

    /// <summary>Draws passes that all have a target, at once and without touching the screen.</summary>
    void Render(DrawList offScreen);

    /// <summary>Copies the frame presented last into a texture, stretching it if the sizes differ.</summary>
    void CaptureScreen(RenderTexture target);

    /// <summary>The size in pixels of an encoded picture, or null if it is none. Reads no more than it needs.</summary>
    Vector2? MeasureImage(Stream encoded);

    /// <summary>Starts decoding a picture that will soon be drawn. The work outlasts <see cref="ReleaseAll"/>.</summary>
    void Prepare(Texture texture);

    /// <summary>Frees a texture's storage. The texture stays usable: storage is made again when it is next drawn.</summary>
    void Release(Texture texture);

    /// <summary>Releases every texture.</summary>
    void ReleaseAll();
}

public interface ITextMeasurer
{
    /// <summary>The advance of a line of text at a font size of 1. It scales linearly with the size.</summary>
    float Width(string text, bool bold);
}
