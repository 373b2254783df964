namespace Dovra.Game;

/// <summary>A tile drawn flat, for screens that talk about tiles. Its thickness sticks out at the bottom right.</summary>
internal sealed class TilePicture : Widget
{
    public const float Proportion = 4 / 3f;

    /// <summary>In tile widths.</summary>
    public static readonly Vector2 Thickness = new(0.09f, 0.13f);

    private readonly Rect cell;

    public TilePicture(string name, float width)
    {
        cell = TileMesh.cellOf(TileFace.find(name)!);
        this.Sized(width, width * Proportion);
    }

    /// <summary>How far each look is on, from 0 to 1.</summary>
    public float Dimmed
    {
        get;
        set => Looks.Set(ref field, value);
    }

    /// <inheritdoc cref="Dimmed"/>
    public float Selected
    {
        get;
        set => Looks.Set(ref field, value);
    }

    /// <inheritdoc cref="Dimmed"/>
    public float Hinted
    {
        get;
        set => Looks.Set(ref field, value);
    }

    protected override void PaintSelf(Painter painter)
    {
        // Looked up as it is drawn: the screens with pictures are built before the player has logged in.
        var set = TextureManager.instance?.activeSet ?? TileSets.all[0];
        var tint = Color.Lerp(
            Color.Lerp(Color.Lerp(Color.White, Theme.TileDimmed, Dimmed), Theme.TileHinted, Hinted),
            Theme.TileSelected,
            Selected
        );
        var (radius, depth) = (Size.X / 9, Thickness * Size.X);
        painter.Fill(
            LocalRect.Offset(depth),
            new(set.Back * tint)
            {
                Radius = radius,
                Shadow = Color.Black.Faded(0.45f),
                ShadowSoftness = radius,
                ShadowDrop = radius / 3,
            }
        );
        painter.Add(painter.Sprite(LocalRect.Offset(depth / 2), set.Side * tint, radius));
        painter.Add(painter.Sprite(LocalRect, tint, radius) with { Texture = set.Texture, Uv = cell });
        painter.Add(painter.Sprite(LocalRect, set.Side * tint, radius) with { Stroke = 1 });
    }
}
