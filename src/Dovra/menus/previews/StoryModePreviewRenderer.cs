namespace Dovra.Menus;

/// <summary>Renders a whole board on a transparent ground, for story levels and the layout picker.</summary>
public sealed class StoryModePreviewRenderer : PreviewRenderer
{
    /// <summary>In hundredths of a unit, from the board's middle to its edge.</summary>
    private const int SmallBoard = 31;

    /// <summary>Nearly head-on: from further aside, tall stacks would hide the gaps that make a level's shape.</summary>
    private static readonly Vector3 Slant = new(0.4f, 0.4f, 1);

    public StoryModePreviewRenderer(TilePoolAtlased pool)
        : base(pool) => _camera.Node.Position *= Slant;

    protected override Rect boardArea => Rect.Unit.Inflate(-0.06f);

    /// <summary>Backs away from a large board, and rises a little for a small one.</summary>
    protected override void placeCamera(Node board)
    {
        var extents = Utils.getBounds(board, _camera, TileFactory.FaceName).Extents;
        var size = MathF.Round(100 * MathF.Max(extents.X, extents.Y));
        cameraZoom.Position = new(0, size < SmallBoard ? 0.11f + 0.001f * size : 0, 0.5f - 0.01f * size);
    }

    protected override bool tolerates(Exception failure, Deck deck)
    {
        Log.Error($"DECK: {deck.name}");
        return false;
    }
}
