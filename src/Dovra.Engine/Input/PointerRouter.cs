namespace Dovra.Engine;

/// <summary>Hands the primary button's presses, drags and releases to the widget or collider under the pointer.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 10;

    // Kept from one hit test to the next, which spares the collector a list each.
    private readonly List<IView> views = [];

    private IPointerTarget? pressed;
    private Widget? dragged;
    private TextField? focused;
    private Vector2 pressedAt;
    private Vector2 last;
    private (Widget?, IPointerTarget?, TextField?) shown;

    // What the pointer hit last, and where, with what that depended on: the picture, the layouts and the screen.
    private IPointerTarget? hit;
    private (Vector2 Point, int Looks, int Placements, Vector2 Screen)? hitFrom;

    public Widget? Hovered { get; private set; }

    /// <summary>The widget that the pointer is holding down.</summary>
    public Widget? Held => pressed as Widget;

    public bool IsDragging => dragged is not null;

    public TextField? Focus
    {
        get => focused is { IsUsable: true } ? focused : null;
        set
        {
            if (focused == value)
                return;
            var left = focused;
            focused = value;
            left?.LoseFocus();
        }
    }

    /// <summary>What is under a point. A still screen under a still pointer is not tested again.</summary>
    public IPointerTarget? Hit(Vector2 point)
    {
        var from = (point, Looks.Arrangement, Widget.Placements, Screen.Size);
        if (hitFrom != from)
            (hit, hitFrom) = (Test(point), from);
        return hit;
    }

    /// <summary>False if the wheel was turned over no widget.</summary>
    public bool Scroll(float notches)
    {
        if (Hit(Input.Pointer) is not Widget widget)
            return false;
        widget.Lineage().OfType<ScrollView>().FirstOrDefault(view => view.IsUsable)?.Scroll(notches);
        return true;
    }

    public void Frame()
    {
        if (focused is { IsActive: false })
            Focus = null;
        if (Input.Pointer != last || Hovered is not null || Input.WentDown() || Input.WentUp())
            Route(Hit(Input.Pointer));
        last = Input.Pointer;
        App.Host.Device.Cursor = Hovered is { IsUsable: true } ? Hovered.Cursor : Cursor.Arrow;
        App.Host.Device.WantsText = Focus is not null;

        // Widgets are drawn as hovered, held or focused.
        if (shown == (Hovered, pressed, Focus))
            return;
        shown = (Hovered, pressed, Focus);
        Looks.Changed();
    }

    private IPointerTarget? Test(Vector2 point)
    {
        Stage.Active.Views(views);
        for (var i = views.Count - 1; i >= 0; i--)
            if (views[i].Target is null && views[i].Hit(point) is { } target)
                return target;
        return null;
    }

    private void Route(IPointerTarget? under)
    {
        Hovered = under as Widget;
        if (Input.WentDown())
        {
            (pressed, dragged, pressedAt) = (under, null, Input.Pointer);
            Focus = under as TextField;
            pressed?.Press();
            return;
        }

        if (Input.Pointer != last)
            Drag();
        if (!Input.WentUp())
            return;
        var (released, dropped) = (pressed, dragged);
        (pressed, dragged) = (null, null);
        dropped?.EndDrag();
        released?.Release(isClick: released == under && dropped is null);
    }

    private void Drag()
    {
        if (dragged is null && pressed is Widget held)
        {
            var moved = Input.Pointer - pressedAt;
            var isFar = moved.Length() > DragThreshold;
            dragged = held.Lineage()
                .OfType<Widget>()
                .FirstOrDefault(widget => (isFar || widget.DragsAtOnce) && widget.IsUsable && widget.TakesDrag(moved));
            if (dragged is not null && dragged != held)
            {
                pressed = null;
                ((IPointerTarget)held).Release(isClick: false);
            }
        }
        dragged?.Drag(Input.Pointer - last);
    }
}
