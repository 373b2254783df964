namespace Dovra.Game;

/// <summary>The materials that tiles are drawn with.</summary>
public static class TileSets
{
    /// <summary>In the chooser's order.</summary>
    public static readonly IReadOnlyList<(string Atlas, string Title)> all =
    [
        ("classic", "Classic Ivory"),
        ("lacquer", "Dark Lacquer"),
        ("large", "Large Print"),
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
