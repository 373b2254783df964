namespace Dovra.Game;

/// <summary>The materials that tiles are drawn with.</summary>
public static class TileSets
{
    /// <summary>In the chooser's order. Dark tiles need a deeper tint to look blocked.</summary>
    public static readonly IReadOnlyList<(string Atlas, string Title, Color Dimmed)> all =
    [
        ("classic", "Classic Ivory", new(0.76f, 0.755f, 0.72f)),
        ("lacquer", "Dark Lacquer", new(0.56f, 0.56f, 0.6f)),
        ("large", "Large Print", new(0.7f, 0.72f, 0.76f)),
    ];

    public static Material shadow => decal("shadow", order: -1);
    public static Material glow => decal("glow", order: 1);
    public static Material hintMarks => decal("hint", order: 1);

    public static Material material(int set) => new() { Texture = Assets.Image($"tiles/{all[set].Atlas}"), Lit = true };

    private static Material decal(string name, int order) =>
        new()
        {
            Texture = Assets.Image($"table/tile-{name}"),
            Blend = Blend.Alpha,
            Order = order,
        };
}
