namespace Dovra.Game;

/// <summary>The materials that tiles are drawn with.</summary>
public static class TileSets
{
    /// <summary>In the chooser's order. Dark tiles need a deeper tint to look blocked.</summary>
    public static readonly IReadOnlyList<TileSet> all =
    [
        new("classic", "Classic Ivory", new(0.76f, 0.755f, 0.72f), Theme.TileEdge, Theme.Jade),
        new("lacquer", "Dark Lacquer", new(0.56f, 0.56f, 0.6f), Color.Hex(0xA67E3B), Color.Hex(0x9C2E1E)),
        new("large", "Large Print", new(0.7f, 0.72f, 0.76f), Color.Hex(0xDAD8D0), Color.Hex(0x24589C)),
    ];

    public static Material shadow => decal("shadow", order: -1);
    public static Material glow => decal("glow", order: 1);
    public static Material hintMarks => decal("hint", order: 1);

    public static Material material(int set) => new() { Texture = all[set].Texture, Lit = true };

    private static Material decal(string name, int order) =>
        new()
        {
            Texture = Assets.Image($"table/tile-{name}"),
            Blend = Blend.Alpha,
            Order = order,
        };
}

/// <param name="Dimmed">The tint of a blocked tile.</param>
/// <param name="Side">The colour of the block's upper side, where flat pictures show the tile's thickness.</param>
/// <param name="Back">The colour of its back.</param>
public sealed record TileSet(string Atlas, string Title, Color Dimmed, Color Side, Color Back)
{
    /// <summary>The faces of the set.</summary>
    public Texture Texture => Assets.Image($"tiles/{Atlas}");
}
