namespace Dovra.Engine.Headless;

/// <summary>What a player can see and reach on the screen, for tests and tools.</summary>
public static class Sight
{
    /// <summary>The widgets that are on the screen and not faded out, from back to front within each canvas.</summary>
    public static IEnumerable<Widget> Widgets =>
        Stage.Active.Root.Tree().OfType<Widget>().Where(widget => !VisiblePart(widget).IsEmpty);

    public static IEnumerable<string> Texts =>
        Widgets.OfType<Label>().Select(label => label.Text).Where(text => text != "");

    /// <summary>The controls that a click would reach.</summary>
    public static IEnumerable<Widget> Controls =>
        Widgets.Where(widget => widget is Button or Slider or TextField && widget.IsUsable && IsReachable(widget));

    /// <summary>Whether any visible label contains a text, covered or not.</summary>
    public static bool Shows(string text) => Texts.Any(shown => shown.Contains(text));

    /// <summary>The reachable widget with this name, text or placeholder; a control is preferred to a plain label.</summary>
    public static Widget? Find(string what) =>
        Widgets
            .Where(widget =>
                widget.Name == what || (widget as Label)?.Text == what || (widget as TextField)?.Placeholder == what
            )
            .Where(IsReachable)
            .OrderBy(widget => WidgetAt(PointOn(widget)) is Button or Slider or TextField)
            .LastOrDefault();

    /// <summary>The middle of what shows of a widget, in pixels.</summary>
    public static Vector2 PointOn(Widget widget) => VisiblePart(widget).Center;

    public static Widget? WidgetAt(Vector2 point) => Stage.Active.Router.Hit(point) as Widget;

    public static Collider? ColliderAt(Vector2 point) => Stage.Active.Router.Hit(point) as Collider;

    /// <summary>Whether a click on the widget lands on it, on a part of it, or on the usable control it is a part of.</summary>
    public static bool IsReachable(Widget widget) =>
        WidgetAt(PointOn(widget)) is { IsUsable: true } hit
        && (hit.Lineage().Contains(widget) || widget.Lineage().Contains(hit));

    private static Rect VisiblePart(Widget widget)
    {
        var part = widget.ScreenRect.Intersect(new(Vector2.Zero, Screen.Size));
        foreach (var ancestor in widget.Lineage().OfType<Widget>())
        {
            if (ancestor.Alpha <= 0 || part.IsEmpty || ancestor.Get<Canvas>() is { Camera: not null })
                return default;
            if (ancestor.ClipsChildren)
                part = part.Intersect(ancestor.ScreenRect);
        }
        return part;
    }
}
