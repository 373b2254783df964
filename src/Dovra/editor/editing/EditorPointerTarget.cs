/*
 * Turns a collider's press and release events into a hold, and calls dragged on each frame while
 * it lasts.
 */
namespace Dovra.Editor;

/// <summary>Something on the grid that is pressed, dragged from and released. Unless overridden, that places tiles.</summary>
public abstract class EditorPointerTarget : Component
{
    private bool isHeld;

    protected static LayoutEditor editor => LayoutEditor.instance;

    protected virtual void pressed() => editor.onPlacePressed();

    protected virtual void dragged() => editor.onPlaceDragged();

    protected virtual void released() { }

    protected override void OnWake()
    {
        // The collider must already be on the node when this component wakes.
        var collider = Node.Get<Collider>()!;
        collider.Pressed += () =>
        {
            isHeld = true;
            pressed();
        };
        collider.Released += () =>
        {
            isHeld = false;
            released();
        };
    }

    protected override void OnFrame()
    {
        if (isHeld)
            dragged();
    }

    /// <summary>
    /// Ends the hold without calling released, so a target that is enabled again doesn't go on
    /// dragging.
    /// </summary>
    protected override void OnDisable() => isHeld = false;
}

/// <summary>
/// Overrides nothing, so pressing or dragging on it places tiles.
/// </summary>
public sealed class LayoutEditorBackground : EditorPointerTarget;
