namespace Dovra.Widgets;

/// <summary>A scrolling list that shows a spinner while it loads and a note while it has no active rows.</summary>
public sealed class ListView : Widget
{
    private readonly Widget spinner;
    private readonly Widget empty;

    /// <param name="rows">The parent of the rows; a column unless given.</param>
    public ListView(string emptyText, string emptyIcon = "search", Widget? rows = null)
    {
        Grow = 1;
        Rows = rows ?? Kit.Column().Spaced(Theme.Tight);
        Scroll = Add(Kit.Scroller(Rows.Padded(new(Theme.Tight, 0))));
        EmptyText = Kit.Text(emptyText, Theme.Muted);
        empty = Add(Kit.Column(Kit.Icon(emptyIcon, Theme.Muted).Sized(Theme.ControlHeight), EmptyText).Centered());
        spinner = Add(Kit.BusySpinner());
        Attach(new StateWatch(this));
    }

    public Widget Rows { get; }
    public ScrollView Scroll { get; }
    public Label EmptyText { get; }
    public bool IsLoading { get; set; }

    private sealed class StateWatch(ListView list) : Component
    {
        protected override void OnLateFrame()
        {
            list.spinner.SetActive(list.IsLoading);
            list.empty.SetActive(!list.IsLoading && !list.Rows.Children.Any(row => row.ActiveSelf));
        }
    }
}
