namespace Dovra.Engine;

public enum PictureFit
{
    /// <summary>The whole picture, in its own proportions.</summary>
    Contain,

    /// <summary>Fills the widget and crops what is over.</summary>
    Cover,
    Stretch,
}

/// <summary>A texture, or without one a flat colour. It asks for no room: give it a size or let it stretch.</summary>
public class Picture(Texture? texture = null) : Widget
{
    public Texture? Texture
    {
        get;
        set => Looks.Set(ref field, value);
    } = texture;
    public Color Color
    {
        get;
        set => Looks.Set(ref field, value);
    } = Color.White;
    public PictureFit Fit
    {
        get;
        set => Looks.Set(ref field, value);
    }

    /// <summary>The part of the texture that is shown.</summary>
    public Rect Uv
    {
        get;
        set => Looks.Set(ref field, value);
    } = Rect.Unit;

    public float Radius
    {
        get;
        set => Looks.Set(ref field, value);
    }
    public bool Additive
    {
        get;
        set => Looks.Set(ref field, value);
    }

    protected override void PaintSelf(Painter painter)
    {
        var (rect, uv) = (Padding.Shrink(LocalRect), Uv);
        if (Texture is not null && Fit != PictureFit.Stretch)
        {
            var natural = Texture.Size * uv.Size;
            var ratio = rect.Size / natural;
            if (Fit == PictureFit.Contain)
                rect = Around(rect, natural * MathF.Min(ratio.X, ratio.Y));
            else
                uv = Around(uv, uv.Size * ratio / MathF.Max(ratio.X, ratio.Y));
        }
        painter.Add(painter.Sprite(rect, Color, Radius) with { Texture = Texture, Uv = uv, Additive = Additive });

        static Rect Around(Rect outer, Vector2 size) => new(outer.Center - size / 2, size);
    }
}
