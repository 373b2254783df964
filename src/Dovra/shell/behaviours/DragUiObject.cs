namespace Dovra.Shell;

/// <summary>Puts the centre of its widget under the pointer while it is dragged.</summary>
public sealed class DragUiObject : Component
{
    protected override void OnWake()
    {
        var widget = ((Widget)Node).Blocking();
        widget.Dragged += _ =>
        {
            var parent = (Widget)widget.Parent!;
            widget.Position += new Vector3(
                parent.FromScreen(Input.Pointer) - parent.FromScreen(widget.ScreenRect.Center),
                0
            );
        };
    }
}
