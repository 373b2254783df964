namespace Dovra.Menus;

/// <summary>Renders a whole board on a transparent ground, for story levels and the layout picker.</summary>
public sealed class StoryModePreviewRenderer(TilePoolAtlased pool) : PreviewRenderer(pool)
{
    protected override Rect boardArea => Rect.Unit.Inflate(-0.06f);

    protected override bool tolerates(Exception failure, Deck deck)
    {
        Log.Error($"DECK: {deck.name}");
        return false;
    }
}
