namespace Dovra.Shell;

public static partial class Utils
{
    public static RenderTexture getNewMaxSizeRenderTexture() => new(512, 512);

    public static RenderTexture getNewMediumSizeRenderTexture() => new(256, 256);

    /// <summary>Sets the opacity of a node's mesh or text, leaving others of the same material alone.</summary>
    public static void setAlpha(Node? go, float alpha, bool includeChildren)
    {
        if (go is null)
            return;
        foreach (var node in includeChildren ? go.Tree(includeInactive: true) : [go])
        {
            if (node.Get<MeshRenderer>() is { } mesh)
                mesh.Tint = mesh.Tint.WithAlpha(alpha);
            if (node.Get<WorldText>() is { } text)
                text.Color = text.Color.WithAlpha(alpha);
        }
    }

    /// <summary>
    /// The box around a node's position and the meshes of a given name below it, turned about its centre as the camera is
    /// turned: its x and y are what the camera has to frame.
    /// </summary>
    public static Bounds getBounds(Node go, Camera camera, string name)
    {
        var box = go.All<MeshRenderer>()
            .Where(mesh => mesh.Node != go && mesh.Node.Name == name && mesh.Enabled)
            .Aggregate(new Bounds(go.WorldPosition, Vector3.Zero), (grown, mesh) => grown.Union(mesh.WorldBounds));
        return box with { Size = box.Transform(camera.Node.WorldMatrix).Size };
    }

    /// <summary>The rectangle around the widgets at and below <paramref name="child"/>, in the root's units; empty without any.</summary>
    public static Rect CalculateRelativeRectBounds(Widget root, Widget child, bool includeInactive)
    {
        Matrix3x2.Invert(root.ToScreen, out var toRoot);
        return child
            .Tree(includeInactive)
            .OfType<Widget>()
            .Where(widget => widget != root)
            .Select(widget => new Rect(Vector2.Zero, widget.Size).Transform(widget.ToScreen * toRoot))
            .DefaultIfEmpty()
            .Aggregate((all, rect) => all.Union(rect));
    }

    public static Rect CalculateRelativeRectBounds(Widget trans, bool includeInactive) =>
        CalculateRelativeRectBounds(trans, trans, includeInactive);

    public static Canvas? GetTopmostCanvas(Node from) =>
        from.Lineage().Select(node => node.Get<Canvas>()).LastOrDefault(canvas => canvas is not null);
}
