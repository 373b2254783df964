/*
 * Finds the top tile under the pointer on each frame and, while Ctrl is held, highlights it with
 * its mirror partners. Right click and Ctrl-click both end in mirrorDelete, which uses the same
 * getMirrorTiles as the highlight. Deleted nodes move to the hidden deletedItems node rather than
 * being destroyed, so undo can bring them back.
 */
namespace Dovra.Editor;

// Deleting, and the highlight that shows what a Ctrl-click would delete.
public sealed partial class LayoutEditor
{
    private LayoutEditorTile? hoveredTile;
    private List<LayoutEditorTile> deleteHightlighedTiles = [];

    public void onTileEntered(LayoutEditorTile tile) => onTileHovered(tile);

    public void onTileHovered(LayoutEditorTile tile) =>
        highlight(inputEnabled && Input.IsHeld(Key.Control) ? getMirrorTiles(tile.position) : []);

    public void onTileExited(LayoutEditorTile tile) => highlight([]);

    private void updateHover()
    {
        var left = hoveredTile;
        hoveredTile = Input.IsPointerOverUi ? null : getTileAtPoint(view.pointerOnGrid);
        if (left is not null && left != hoveredTile)
            onTileExited(left);
        if (hoveredTile is null)
            return;
        // An unchanged tile is reported again on each frame, so the highlight follows Ctrl being
        // pressed or let go while the pointer rests.
        if (hoveredTile == left)
            onTileHovered(hoveredTile);
        else
            onTileEntered(hoveredTile);
    }

    private void highlight(List<LayoutEditorTile> doomed)
    {
        // The old set is cleared before the new one is coloured, because a tile is often in both.
        deleteHightlighedTiles.ForEach(tile => tile.look.highlight = null);
        deleteHightlighedTiles = doomed;
        deleteHightlighedTiles.ForEach(tile => tile.look.highlight = Theme.EditorDeleting);
    }

    /// <summary>The top tile at a point and its mirror partners.</summary>
    private List<LayoutEditorTile> getMirrorTiles(Vector3 point)
    {
        // Mirroring the tile rather than the point finds its true partners wherever on it the pointer is.
        var tile = getTileAtPoint(point);
        // With no tile at the point, the point itself is mirrored and the null is dropped by
        // OfType. Distinct is needed near an axis: on a grid of 10, a tile at y 5.5 has its image
        // at 4.5, overlaps it and so finds itself again.
        return
        [
            .. mirrored(tile?.position ?? point)
                .Select(getTileAtLocation)
                .Prepend(tile)
                .OfType<LayoutEditorTile>()
                .Distinct(),
        ];
    }

    private void checkMouseButtons()
    {
        if (Input.WentDown(PointerButton.Secondary) && !Input.IsPointerOverUi)
            mirrorDelete(view.pointerOnGrid);
    }

    private void mirrorDelete(Vector3 point)
    {
        var deleted = getMirrorTiles(point).ConvertAll(tile => tile.Node);
        if (deleted.Count == 0)
            return;
        deletedItems.AddRange(deleted);
        // A deleted tile may have come from a fill, and cancelFill destroys those wherever they
        // are, so destroyed nodes are skipped.
        record(() => tileRoot.AddRange(deleted.Where(node => !node.IsDestroyed)));
    }
}
