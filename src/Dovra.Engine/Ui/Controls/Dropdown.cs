namespace Dovra.Engine;

/// <summary>A button that shows one of several options in its label and opens the list of them.</summary>
/// <param name="createRow">Makes the button for an option, given its text and whether it is the chosen one.</param>
public sealed class Dropdown(Surface listSurface, Func<string, bool, Button> createRow) : Button
{
    private const float Inset = 8;

    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Index = 0;
        }
    } = [];

    public int Index
    {
        get;
        set
        {
            var changed = field != value;
            field = value;
            Label.Text = Chosen ?? "";
            if (changed)
                Log.Guard(value, Changed);
        }
    }

    public string? Chosen => Options.ElementAtOrDefault(Index);

    protected override void OnClick()
    {
        if (Canvas is not { } canvas)
            return;
        var cover = new Button { ShowsState = false, Name = "dropdown cover" };
        cover.Clicked += cover.Destroy;

        var rows = new Stack(Axis.Vertical).Padded(Inset);
        foreach (var (index, option) in Options.Index())
            rows.Add(createRow(option, index == Index)).Clicked += () =>
            {
                Index = index;
                cover.Destroy();
            };

        // The list opens downward, unless it would have to scroll there and has more room above.
        var at = ScreenRect.Transform(Matrix3x2.CreateScale(1 / canvas.Scale));
        var roomBelow = canvas.Size.Y - at.Bottom;
        var opensUp = rows.Measure(Unlimited).Y + 2 * Inset > roomBelow && at.Y > roomBelow;
        cover.Add(
            new ScrollView(rows)
                .On(listSurface)
                .Wide(at.Width)
                .Aligned(Align.Start, opensUp ? Align.End : Align.Start)
                .Margined(
                    opensUp ? new(at.X, Inset, 0, canvas.Size.Y - at.Y + Inset) : new(at.X, at.Bottom + Inset, 0, Inset)
                )
        );
        canvas.Root.Add(cover.With(new EndsWith(this)));
        base.OnClick();
    }

    private sealed class EndsWith(Widget owner) : Component
    {
        protected override void OnLateFrame()
        {
            if (!owner.IsUsable)
                Node.Destroy();
        }
    }
}
