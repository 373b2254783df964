namespace Dovra.Menus;

/// <summary>Renders the board of the tile-set chooser, which shows the middle band of the picture.</summary>
public sealed class LayoutMenuBoardRenderer(TilePoolAtlased pool) : PreviewRenderer(pool)
{
    protected override Rect boardArea => new(0.025f, 0.17f, 0.95f, 0.66f);
}
