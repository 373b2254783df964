namespace Dovra.Engine;

/// <summary>
/// Lays out and draws the widget it is attached to, over the whole screen. Units scale with the window so that the canvas
/// is at least 1280 x 720 in landscape and 720 x 1200 in portrait.
/// </summary>
public sealed class Canvas(float depth) : Component, IView
{
    private static readonly Vector2 Landscape = new(1280, 720);
    private static readonly Vector2 Portrait = new(720, 1200);

    private (Vector2 Size, int Tree, int Layout)? laidOut;

    /// <inheritdoc cref="Camera.Depth"/>
    public float Depth
    {
        get;
        set => Looks.Set(ref field, value);
    } = depth;

    /// <summary>
    /// Makes the canvas part of the picture of a camera that films its node: behind the meshes with a negative depth,
    /// otherwise over them. Such a canvas takes no input.
    /// </summary>
    public Camera? Camera
    {
        get;
        set => Looks.Set(ref field, value);
    }

    /// <summary>Replaces the least size in units, for a canvas that is drawn into a texture.</summary>
    public Vector2? LeastSize
    {
        get;
        set => Looks.Set(ref field, value);
    }

    public Widget Root => (Widget)Node;
    public Rect PixelRect => Camera?.PixelRect ?? new(Vector2.Zero, Screen.Size);

    /// <summary>Pixels per unit.</summary>
    public float Scale
    {
        get
        {
            var pixels = PixelRect.Size;
            var fit = pixels / (LeastSize ?? (pixels.X > pixels.Y ? Landscape : Portrait));
            return MathF.Min(fit.X, fit.Y);
        }
    }

    /// <summary>In units.</summary>
    public Vector2 Size => PixelRect.Size / Scale;

    internal Matrix3x2 Transform => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(PixelRect.Position);

    bool IView.IsShown => Camera is null;
    RenderTexture? IView.Target => null;

    /// <summary>Brings every frame up to date now, for code that needs sizes before the next draw.</summary>
    public void LayOut()
    {
        // What a layout itself changes is laid out again the next time.
        var key = (Size, Node.TreeVersion, Widget.LayoutVersion);
        if (laidOut == key)
            return;
        Root.Measure(key.Size);
        Root.Arrange(new(Vector2.Zero, key.Size));
        laidOut = key;
    }

    public void Draw(DrawList frame)
    {
        LayOut();
        var sprites = frame.Add(new(Camera?.Target, PixelRect)).Sprites;
        Root.Paint(new(sprites, PixelRect) { Transform = Transform, PixelScale = Scale });
    }

    IPointerTarget? IView.Hit(Vector2 point) => Root.Hit(point / Scale);
}
