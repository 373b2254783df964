/*
 * Turns the pointer's position into tile places. The point is snapped to the grid's small steps,
 * clamped to the grid and raised onto whatever lies there; the ghost holds the result, and both
 * placing and moving read it. Each placed tile also gets its mirror images, and the whole group is
 * undone in one step. Height is stored in Z, where higher layers are more negative.
 */
namespace Dovra.Editor;

// Placing, painting and moving.
public sealed partial class LayoutEditor
{
    /// <summary>
    /// The implicit values 0 to 3 make MIRROR_XY the sum of the two flags and match the order of
    /// the mirror dropdown, so inserting or reordering members breaks both.
    /// </summary>
    [Flags]
    public enum MirrorMode
    {
        MIRROR_NONE,
        MIRROR_X,
        MIRROR_Y,
        MIRROR_XY,
    }

    private MirrorMode mirrorMode;
    /// <summary>
    /// The snapped pointer position at the last placement, from which onPlaceDragged measures.
    /// </summary>
    private Vector3 startPos;
    private LayoutEditorTile? movingTile;

    private bool mayPlace => inputEnabled && !Input.IsHeld(Key.Control);

    public void mirrorModeChanged(int value)
    {
        mirrorMode = (MirrorMode)value;
        gridOverlay.showCenterX = mirrorMode.HasFlag(MirrorMode.MIRROR_X);
        gridOverlay.showCenterY = mirrorMode.HasFlag(MirrorMode.MIRROR_Y);
    }

    public void onPlacePressed()
    {
        if (!mayPlace)
            return;
        // Refreshed here because a tile placed earlier in the frame may have raised the next free
        // layer.
        updateGhostPosition();
        addNewTileAtPoint(ghost.Position);
    }

    public void onPlaceDragged()
    {
        var moved = Vector3.Abs(getCurrentPoint() - startPos);
        // A held pointer paints the next tile only after a full large step along either axis, so
        // small movements don't pile up tiles.
        if (moved.X >= gridOverlay.largeStepX || moved.Y >= gridOverlay.largeStepY)
            onPlacePressed();
    }

    public void onTilePressed(LayoutEditorTile tile)
    {
        if (!inputEnabled)
            return;
        if (Input.IsHeld(Key.Control))
            mirrorDelete(tile.position);
        else
            (movingTile, tile.look.highlight) = (tile, Theme.EditorMoving);
    }

    public void onTileDragged(LayoutEditorTile tile)
    {
        if (!inputEnabled || tile != movingTile)
            return;
        updateGhostPosition();
        // Holding a tile still must not mark the layout as changed.
        if (tile.position == ghost.Position)
            return;
        tile.position = ghost.Position;
        edited();
    }

    public void onTileReleased(LayoutEditorTile tile) => (movingTile, tile.look.highlight) = (null, null);

    private Vector3 getCurrentPoint()
    {
        var step = new Vector3(gridOverlay.smallStepX, gridOverlay.smallStepY, 1);
        // With a step of 0.5, 3.3 becomes 6.6, rounds to 7 and gives 3.5. The Z step of 1 avoids
        // dividing by zero.
        return Vector3.Round(view.pointerOnGrid / step) * step;
    }

    private Vector3 clampToGrid(Vector3 point)
    {
        // A position is the tile's centre, so a 1 by 2 tile on a grid of 10 may lie at x 0.5 to
        // 9.5 and y 1 to 9.
        var half = EditorTileShape.Size.AsVector2() / 2;
        return new(Vector2.Clamp(point.AsVector2(), half, new Vector2(gridSize) - half), point.Z);
    }

    private void updateGhostPosition() => ghost.Position = getNextValidPosition(clampToGrid(getCurrentPoint()));

    private LayoutEditorTile? getTileAtPoint(Vector3 point) =>
        topTile(tile => EditorTileShape.holds(tile.position, point));

    private LayoutEditorTile? getTileAtLocation(Vector3 place) =>
        topTile(tile => EditorTileShape.overlap(tile.position, place));

    // The tile in the hand is left out, or it would stack on itself.
    private LayoutEditorTile? topTile(Func<LayoutEditorTile, bool> isThere) =>
        tiles.Where(tile => tile != movingTile && isThere(tile)).MinBy(tile => tile.position.Z);

    /// <summary>
    /// On a tile at Z -0.5 the result is -1; with nothing below, the null falls through to 0.
    /// </summary>
    private Vector3 getNextValidPosition(Vector3 place) =>
        place with
        {
            Z = getTileAtLocation(place)?.position.Z - EditorTileShape.Size.Z ?? 0,
        };

    /// <summary>The mirror images of a place; one that lies on an axis has none across it.</summary>
    private IEnumerable<Vector3> mirrored(Vector3 place)
    {
        // On a grid of 10 with both axes on, (3, 4) yields (7, 4), (3, 6) and (7, 6), while (5, 4)
        // lies on the X axis of symmetry and yields only (5, 6).
        var centre = gridSize / 2;
        var acrossX = mirrorMode.HasFlag(MirrorMode.MIRROR_X) && place.X != centre;
        var acrossY = mirrorMode.HasFlag(MirrorMode.MIRROR_Y) && place.Y != centre;
        var (x, y) = (2 * centre - place.X, 2 * centre - place.Y);
        if (acrossX)
            yield return place with
            {
                X = x,
            };
        if (acrossY)
            yield return place with
            {
                Y = y,
            };
        if (acrossX && acrossY)
            yield return place with
            {
                X = x,
                Y = y,
            };
    }

    private void addNewTileAtPoint(Vector3 place)
    {
        List<LayoutEditorTile> added = [addNewTile(place)];
        // Each height is worked out after the previous tile was added, so an image that overlaps
        // the tile just placed stacks on it.
        foreach (var image in mirrored(place))
            added.Add(addNewTile(getNextValidPosition(image)));
        startPos = getCurrentPoint();
        record(() => discard(added));
    }

    private LayoutEditorTile addNewTile(Vector3 place)
    {
        var tile = templateTile();
        tile.position = place;
        tileRoot.Add(tile.Node);
        edited();
        return tile;
    }

    private static void discard(IEnumerable<LayoutEditorTile> doomed)
    {
        // Copied first, because detaching a node changes tileRoot, which a lazy sequence such as
        // tiles reads.
        foreach (var tile in doomed.ToList())
        {
            // Detached before it is destroyed, so tiles and tileCount leave it out at once.
            tile.Node.SetParent(null);
            tile.Node.Destroy();
        }
    }
}
