namespace Dovra.Engine;

/// <summary>Brightens under the pointer, sinks while held and turns grey when it is not interactable.</summary>
public class Button : Widget
{
    private static readonly Color HoverTint = new(1.14f, 1.14f, 1.14f);
    private static readonly Color HeldTint = new(0.85f, 0.85f, 0.85f);
    private const float HeldScale = 0.97f;
    private const float DisabledAlpha = 0.7f;

    public Button(Action? onClick = null)
    {
        BlocksPointer = true;
        Clicked += onClick;
    }

    public event Action? Clicked;

    /// <summary>Off keeps one look in every state, for a backdrop or a hidden tap area.</summary>
    public bool ShowsState
    {
        get;
        set => Looks.Set(ref field, value);
    } = true;

    /// <summary>The first label inside the button.</summary>
    public Label Label => Tree(includeInactive: true).OfType<Label>().First();

    /// <summary>The first picture inside the button.</summary>
    public Picture Picture => Tree(includeInactive: true).OfType<Picture>().First();

    protected internal override Cursor Cursor => ShowsState ? Cursor.Hand : Cursor.Arrow;

    /// <summary>Acts as if clicked, whether it is interactable or not.</summary>
    public void Click() => OnClick();

    protected override void OnClick() => Log.Guard(Clicked);

    protected override Painter Restyle(Painter painter)
    {
        if (!ShowsState)
            return painter;
        if (!Interactable)
            return painter with { Matrix = ColorMatrix.Greyscale, Tint = painter.Tint.Faded(DisabledAlpha) };
        if (!IsHovered || !IsUsable)
            return painter;
        return IsHeld
            ? painter with
            {
                Tint = painter.Tint * HeldTint,
                Transform = Matrix3x2.CreateScale(HeldScale, Size / 2) * painter.Transform,
            }
            : painter with
            {
                Tint = painter.Tint * HoverTint,
            };
    }
}
