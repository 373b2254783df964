namespace Dovra.Menus;

/// <summary>Renders a whole board on a transparent ground, for story levels and the layout picker.</summary>
public sealed class StoryModePreviewRenderer(TilePoolAtlased pool) : PreviewRenderer(pool)
{
    /// <summary>In hundredths of a unit, from the board's middle to its edge.</summary>
    private const int SmallBoard = 31;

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
