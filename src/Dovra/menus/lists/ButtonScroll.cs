namespace Dovra.Menus;

/// <summary>A list button that fires when the pointer leaves it, unless that happens in a drag. A click does nothing.</summary>
public sealed class ButtonScroll : Button
{
    public ButtonScroll(Action onClick)
        : base(onClick) => Attach(new ExitWatch(this));

    protected override void OnClick() { }

    private void onPointerExit()
    {
        if (IsUsable && !Input.IsDragging)
            base.OnClick();
    }

    private sealed class ExitWatch(ButtonScroll button) : Component
    {
        private bool wasHovered;

        protected override void OnEnable() => wasHovered = false;

        protected override void OnFrame()
        {
            if (wasHovered && !button.IsHovered)
                button.onPointerExit();
            wasHovered = button.IsHovered;
        }
    }
}
