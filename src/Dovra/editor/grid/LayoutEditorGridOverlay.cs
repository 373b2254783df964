namespace Dovra.Editor;

/// <summary>The editing grid, with the mirror axes in red. The editor snaps to its small steps and paints by its large ones.</summary>
public sealed class LayoutEditorGridOverlay : LayoutEditorGrid
{
    public bool showCenterX;
    public bool showCenterY;

    protected override IEnumerable<Vertex[]> lines()
    {
        var all = base.lines();
        if (showCenterY)
            all = all.Append(across(gridSizeY / 2, Theme.EditorDeleting));
        return showCenterX ? all.Append(upright(gridSizeX / 2, Theme.EditorDeleting)) : all;
    }
}
