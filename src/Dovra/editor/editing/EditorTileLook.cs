namespace Dovra.Editor;

/// <summary>
/// Shows the game's tile in the editor. Each layer has its own tint and is drawn a little smaller than the one below, so
/// a stack can be read from straight above.
/// </summary>
public sealed class EditorTileLook(Node model, MeshRenderer block) : Component
{
    public static readonly Light light = PreviewCamera.Light;

    private const float InsetPerLayer = 0.06f;
    private const float SmallestScale = 0.7f;
    private const float GhostAlpha = 0.55f;

    /// <summary>
    /// The table's shadow picture allows for the table camera's tilt. Seen from straight above, it is moved by this
    /// part of a tile to the lower right, so the close shadow rings the tile and the long one falls away from the light.
    /// </summary>
    private static readonly Vector2 ShadowShift = new(0.21f, -0.21f);

    /// <summary>From the game's tile, stood upright, to grid units.</summary>
    private static readonly Vector3 ToGrid =
        EditorTileShape.Size / new Vector3(TileGeometry.Size.X, TileGeometry.Size.Z, TileGeometry.Size.Y);

    /// <summary>Replaces the layer's tint.</summary>
    public Color? highlight { get; set; }

    public static LayoutEditorTile createTile()
    {
        var look = create(TileSets.material(0), TileMesh.of(TileFace.all[Dice.Range(0, TileFace.all.Count)]));
        look.Node.Attach(new Collider(EditorTileShape.box));
        return look.Node.Attach(new LayoutEditorTile(look));
    }

    public static Node createGhost() =>
        create(
            TileSets.material(0) with
            {
                Blend = Blend.Alpha,
                Color = Color.White.Faded(GhostAlpha),
            },
            TileMesh.blank
        ).Node;

    protected override void OnLateFrame()
    {
        var layer = Math.Max(EditorTileShape.layerOf(Node.Position), 0);
        block.Tint = highlight ?? Theme.EditorLayers[layer % Theme.EditorLayers.Length];
        model.Scale = ToGrid * new Vector3(new Vector2(MathF.Max(1 - InsetPerLayer * layer, SmallestScale)), 1);
    }

    private static EditorTileLook create(Material material, Mesh mesh)
    {
        var tile = TileFactory.makeBlank(material);
        tile.Rotation = PreviewCamera.Upright;
        var shadow = tile.Children.Single(node => node.Name != TileFactory.FaceName);
        var shift = new Vector3(ShadowShift.X * TileGeometry.Size.X, ShadowShift.Y * TileGeometry.Size.Z, 0);
        shadow.Position += Vector3.Transform(shift, Quaternion.Inverse(tile.Rotation));
        var block = tile.All<MeshRenderer>().First(renderer => renderer.Node.Name == TileFactory.FaceName);
        block.Mesh = mesh;
        var model = new Node { Position = EditorTileShape.box.Center }.Holding(tile);
        return new Node("tile").Holding(model).Attach(new EditorTileLook(model, block));
    }
}
