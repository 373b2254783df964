namespace Dovra.Menus;

/// <summary>Lists the catalogue's layouts and hands over the name of the one that is tapped.</summary>
public sealed class LayoutSelectorDialog : Component
{
    public StoryModePreviewRenderer previewRenderer = null!;
    public Widget layoutGroup = null!;

    private Action<string>? onSelected;
    private Action? onCancelled;

    public void show(Action<string> onSelected, Action? onCancelled)
    {
        (this.onSelected, this.onCancelled) = (onSelected, onCancelled);
        Node.SetActive(true);
    }

    /// <summary>The dialog stays open: the caller hides its node.</summary>
    public void onLayoutSelected(string layout) => onSelected?.Invoke(layout);

    public void onClose()
    {
        Node.SetActive(false);
        onCancelled?.Invoke();
    }

    protected override void OnWake()
    {
        foreach (var layout in LayoutManager.getLayouts())
        {
            var row = layoutGroup.Add(new LayoutSelectorItem(this));
            row.setName(layout.name);
            previewRenderer.renderBoard(LayoutManager.getLayout(layout.name), row.renderTexture);
        }
    }
}
