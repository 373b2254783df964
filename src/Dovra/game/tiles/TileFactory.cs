namespace Dovra.Game;

/// <summary>Makes tile objects: the block, its shadow, its glow and its collider.</summary>
public static class TileFactory
{
    /// <summary>The name of the node that draws the block; boards are measured by these.</summary>
    public const string FaceName = "masterTile";

    // The shadow and glow pictures show a tile's outline in their middle half.
    private const float DecalScale = 2;
    private const float DecalLift = 0.0008f;
    private const float ShakeWidth = 0.005f;

    /// <summary>The tile has no parent and no material yet: <see cref="TileAtlased.reset"/> gives it the active set's.</summary>
    public static TileAtlased make(TileFace face)
    {
        var block = new Node(FaceName);
        var tile = new TileAtlased(face)
        {
            tileRenderer = block.Attach(new MeshRenderer(TileMesh.of(face), new())),
            tileAnimation = block.Attach(new ClipPlayer(shake(block)) { PlaysOnEnable = false }),
            shadow = shadow(),
            glow = decal("glow", TileSets.glow, TileGeometry.Size.Y / 2),
            _collider = new(TileGeometry.Box) { Shape = TileMesh.blank },
        };
        new Node(face.name).With(tile._collider, tile).Holding(block, tile.shadow.Node, tile.glow.Node);
        return tile;
    }

    /// <summary>A faceless tile that takes no part in play.</summary>
    public static Node makeBlank(Material material) =>
        new Node("blank").Holding(new Node(FaceName).With(new MeshRenderer(TileMesh.blank, material)), shadow().Node);

    private static MeshRenderer shadow() => decal("shadow", TileSets.shadow, -TileGeometry.Size.Y / 2);

    private static MeshRenderer decal(string name, Material material, float height) =>
        new Node(name)
        {
            Position = new(0, height + DecalLift, 0),
            Rotation = TileGeometry.Flat,
            Scale = new Vector3(TileGeometry.Size.X, TileGeometry.Size.Z, 1) * DecalScale,
        }.Attach(new MeshRenderer(Mesh.Quad, material));

    private static Clip shake(Node block) =>
        new Clip(0.3f).X(
            block,
            (0, 0),
            (0.05f, ShakeWidth, Ease.OutSine),
            (0.13f, -ShakeWidth, Ease.InOutSine),
            (0.22f, ShakeWidth / 2, Ease.InOutSine),
            (0.3f, 0, Ease.InOutSine)
        );
}
