namespace Dovra.Engine;

/// <summary>
/// A node of a canvas. Its parent's layout gives it a place; <see cref="Node.Position"/> shifts it from there (y runs
/// down), and scale and rotation act around its centre. A plain widget lays its children over one another.
/// </summary>
public partial class Widget(string name = "") : Node(name), IPointerTarget
{
    public Surface? Surface
    {
        get;
        set => Looks.Set(ref field, value);
    }

    /// <summary>Opacity, of the children too. An invisible widget still takes the pointer.</summary>
    public float Alpha
    {
        get;
        set => Looks.Set(ref field, value);
    } = 1;

    /// <summary>Recolours the widget and its children.</summary>
    public ColorMatrix? Matrix
    {
        get;
        set => Looks.Set(ref field, value);
    }

    public bool ClipsChildren
    {
        get;
        set => Looks.Set(ref field, value);
    }

    /// <summary>Off makes every control at or below this widget ignore the player.</summary>
    public bool Interactable
    {
        get;
        set => Looks.Set(ref field, value);
    } = true;

    /// <summary>The pointer stops here and reaches nothing behind. Controls have this on.</summary>
    public bool BlocksPointer
    {
        get;
        set => Looks.Set(ref field, value);
    }

    /// <summary>The pointer passes through the widget and all its children.</summary>
    public bool IgnoresPointer
    {
        get;
        set => Looks.Set(ref field, value);
    }

    public event Action? Pressed;

    /// <summary>A press that began here has ended, or has become a drag of an ancestor.</summary>
    public event Action? Released;

    /// <summary>Each step of a drag, in the widget's units. With a subscriber the widget takes drags for itself.</summary>
    public event Action<Vector2>? Dragged;

    /// <summary>Active, and interactable with all its ancestors. Asked of the hovered widget in every frame.</summary>
    public bool IsUsable
    {
        get
        {
            for (Node? node = this; node is not null; node = node.Parent)
                if (node is Widget { Interactable: false })
                    return false;
            return IsActive;
        }
    }

    public bool IsHovered => Stage.Active.Router.Hovered == this;
    public bool IsHeld => Stage.Active.Router.Held == this;

    public Canvas? Canvas
    {
        get
        {
            for (Node? node = this; node is not null; node = node.Parent)
                if (node.Get<Canvas>() is { } canvas)
                    return canvas;
            return null;
        }
    }

    /// <summary>From the widget's units, with the origin at its top left, to pixels.</summary>
    public Matrix3x2 ToScreen =>
        ToParent
        * (
            Parent is Widget parent
                ? parent.ContentTransform * parent.ToScreen
                : Get<Canvas>()?.Transform ?? Matrix3x2.Identity
        );

    /// <summary>Where the last layout put the widget, in pixels.</summary>
    public Rect ScreenRect => LocalRect.Transform(ToScreen);

    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    protected Rect LocalRect => new(Vector2.Zero, Size);

    protected internal virtual Cursor Cursor => Cursor.Arrow;

    /// <summary>A drag begins with the first move rather than after a few pixels.</summary>
    protected internal virtual bool DragsAtOnce => false;

    /// <summary>Applied to the children only.</summary>
    protected virtual Matrix3x2 ContentTransform => Matrix3x2.Identity;

    private Matrix3x2 ToParent =>
        Scale == Vector3.One && Rotation.IsIdentity
            ? Matrix3x2.CreateTranslation(Frame.Position + Position.AsVector2())
            : Matrix3x2.CreateTranslation(-Size / 2)
                * Matrix3x2.CreateScale(Scale.AsVector2())
                * Flattened(Matrix4x4.CreateFromQuaternion(Rotation))
                * Matrix3x2.CreateTranslation(Frame.Center + Position.AsVector2());

    /// <summary>A rotation seen from the front, without perspective: a turn about y makes a widget narrower.</summary>
    private static Matrix3x2 Flattened(Matrix4x4 turn) => new(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);

    void IPointerTarget.Press()
    {
        if (!IsUsable)
            return;
        OnPress();
        Log.Guard(Pressed);
    }

    void IPointerTarget.Release(bool isClick)
    {
        if (IsUsable)
            Log.Guard(Released);
        if (isClick && IsUsable)
            OnClick();
    }

    protected virtual void OnPress() { }

    protected virtual void OnClick() { }

    protected internal virtual bool TakesDrag(Vector2 moved) => Dragged is not null;

    protected internal virtual void Drag(Vector2 pixels) =>
        Log.Guard(FromScreen(pixels) - FromScreen(default), Dragged);

    protected internal virtual void EndDrag() { }

    /// <summary>Draws the widget itself, over its surface and under its children.</summary>
    protected virtual void PaintSelf(Painter painter) { }

    /// <summary>Changes what the widget and its children are drawn with.</summary>
    protected virtual Painter Restyle(Painter painter) => painter;

    protected virtual void PaintChildren(Painter painter)
    {
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is Widget { ActiveSelf: true } child)
                child.Paint(painter);
    }

    internal void Paint(Painter inherited)
    {
        if (Alpha <= 0)
            return;
        var painter = Restyle(
            inherited with
            {
                Transform = ToParent * inherited.Transform,
                Tint = inherited.Tint.Faded(Alpha),
                Matrix = Matrix ?? inherited.Matrix,
            }
        );
        if (Surface is not null)
            painter.Fill(LocalRect, Surface);
        PaintSelf(painter);
        foreach (var component in Components)
            if (component is Particles { IsRunning: true } particles)
                particles.Paint(painter, Size / 2);

        if (ClipsChildren)
            painter = painter.ClippedTo(LocalRect);
        PaintChildren(painter with { Transform = ContentTransform * painter.Transform });
    }

    /// <param name="point">In the parent's units.</param>
    internal Widget? Hit(Vector2 point)
    {
        if (IgnoresPointer || !Matrix3x2.Invert(ToParent, out var toLocal))
            return null;
        var local = Vector2.Transform(point, toLocal);
        var isInside = LocalRect.Contains(local);
        if ((isInside || !ClipsChildren) && Matrix3x2.Invert(ContentTransform, out var toContent))
            for (var i = Children.Count - 1; i >= 0; i--)
                if (
                    Children[i] is Widget { ActiveSelf: true } child
                    && child.Hit(Vector2.Transform(local, toContent)) is { } hit
                )
                    return hit;
        return isInside && BlocksPointer ? this : null;
    }
}
