namespace Dovra.Menus;

/// <summary>The square card of a carousel entry.</summary>
public sealed class CarouselCard : Button
{
    public CarouselCard(string name)
    {
        Name = name;
        face = Add(new Widget());
        this.Centered().Hidden();
    }

    /// <summary>Holds what the card shows, and can turn without moving the card.</summary>
    public Widget face { get; }

    /// <summary>From 0 for black to 1 for the full colours.</summary>
    public float light
    {
        get;
        set => Looks.Set(ref field, value);
    } = 1;

    protected override Painter Restyle(Painter painter) =>
        base.Restyle(painter with { Tint = painter.Tint * new Color(light, light, light) });
}
