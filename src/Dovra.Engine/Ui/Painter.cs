namespace Dovra.Engine;

/// <summary>Adds sprites to a pass, with all that a widget inherits from its ancestors.</summary>
public readonly record struct Painter(List<Sprite> Sprites, Rect Clip)
{
    public Matrix3x2 Transform { get; init; } = Matrix3x2.Identity;
    public Color Tint { get; init; } = Color.White;
    public ColorMatrix? Matrix { get; init; }

    /// <summary>Pixels per unit, leaving animated scales aside: the size at which text is rasterised.</summary>
    public float PixelScale { get; init; } = 1;

    public Sprite Sprite(Rect rect, Color color, float radius = 0) =>
        new()
        {
            Rect = rect,
            Transform = Transform,
            Clip = Clip,
            Uv = Rect.Unit,
            Top = color * Tint,
            Bottom = color * Tint,
            Radius = MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2),
            Matrix = Matrix,
        };

    public void Add(Sprite sprite)
    {
        if (
            (sprite.Top.A > 0 || sprite.Bottom.A > 0)
            && !sprite.Rect.IsEmpty
            && Shows(sprite.Rect.Inflate(sprite.Softness))
        )
            Sprites.Add(sprite);
    }

    public bool Shows(Rect rect) => rect.Transform(Transform).Overlaps(Clip);

    public Painter ClippedTo(Rect rect) => this with { Clip = Clip.Intersect(rect.Transform(Transform)) };

    public void Fill(Rect rect, Surface surface)
    {
        Add(
            Sprite(rect.Offset(new(0, surface.ShadowDrop)), surface.Shadow, surface.Radius) with
            {
                Softness = surface.ShadowSoftness,
            }
        );
        Add(Sprite(rect, surface.Fill, surface.Radius) with { Bottom = (surface.FillBottom ?? surface.Fill) * Tint });
        Add(Sprite(rect, surface.Line, surface.Radius) with { Stroke = surface.LineWidth });
    }

    /// <summary>Draws one run of text from the start of its baseline. Size and blur are in local units.</summary>
    /// <param name="adds">Brightens what lies beneath, as light does.</param>
    public void Text(TextRun run, Vector2 baseline, Color color, bool adds = false)
    {
        if (color.A <= 0 || string.IsNullOrWhiteSpace(run.Text))
            return;
        var texture = TextCache.Texture(run with { Size = run.Size * PixelScale, Blur = run.Blur * PixelScale });
        var place = Matrix3x2.CreateScale(1 / PixelScale) * Matrix3x2.CreateTranslation(baseline) * Transform;

        // At rest each texel lands on one pixel, which keeps the letters sharp.
        if (MathF.Abs(place.M11 - 1) + MathF.Abs(place.M22 - 1) + MathF.Abs(place.M12) < 0.001f)
            place = Matrix3x2.CreateTranslation(Vector2.Round(place.Translation));
        var placed = this with { Transform = place };
        placed.Add(
            placed.Sprite(new(-texture.Origin, texture.Size), color) with
            {
                Texture = texture,
                Additive = adds,
            }
        );
    }
}
