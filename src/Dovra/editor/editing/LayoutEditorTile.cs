/*
 * Splits pointer input on a tile in two: with M or Control held at the press, the editor moves
 * this tile, and otherwise the base class handles the press and drag.
 */
namespace Dovra.Editor;

/// <summary>A placed tile. Its node's position is its place on the grid.</summary>
public sealed class LayoutEditorTile(EditorTileLook look) : EditorPointerTarget
{
    private bool isMoving;

    public Vector3 position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    public EditorTileLook look { get; } = look;

    protected override void pressed()
    {
        // Decided once per press and kept until the release, so letting go of the key in mid-drag
        // doesn't break off the move.
        isMoving = Input.IsHeld(Key.M) || Input.IsHeld(Key.Control);
        if (isMoving)
            editor.onTilePressed(this);
        else
            base.pressed();
    }

    protected override void dragged()
    {
        if (isMoving)
            editor.onTileDragged(this);
        else
            base.dragged();
    }

    protected override void released()
    {
        if (isMoving)
            editor.onTileReleased(this);
        isMoving = false;
    }
}
