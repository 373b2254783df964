namespace Dovra.Widgets;

/// <summary>
/// A dimmed screen with a lacquer panel on it. Activating it slides the panel in, in front of the other dialogs of its
/// layer; <see cref="Controller"/> slides it out.
/// </summary>
public sealed class DialogFrame : Widget
{
    private readonly Widget slide;

    internal DialogFrame(string title, IEnumerable<Widget> content, float? height)
        : base(title)
    {
        SetActive(false);
        Title = Kit.Title(title);
        Header = Kit.Column(Title, Kit.Rule());
        Header.SetActive(title != "");
        Panel = Kit.Panel([Header, .. content]);
        slide = height is { } limit
            ? Kit.Pile(Panel).AtMost(Theme.DialogWidth, limit).Margined(Theme.Loose)
            : Kit.Modal(Panel);

        var dimmer = Add(Kit.Dimmer(0));
        Add(slide);
        Attach(new BringToFront());
        Controller = Attach(
            new DialogController
            {
                disableOnClose = this,
                backgroundImage = dimmer,
                dialogPanel = slide,
            }
        );
    }

    public Label Title { get; }

    /// <summary>The title and the line under it; hidden if the dialog was made without a title.</summary>
    public Widget Header { get; }

    public Stack Panel { get; }
    public DialogController Controller { get; }

    /// <summary>Lets the panel be wider than usual where the window allows.</summary>
    public DialogFrame Widened(float width = Theme.WideDialogWidth)
    {
        slide.MaxSize = slide.MaxSize with { X = width };
        return this;
    }

    /// <summary>Adds a cross in the corner, which Escape presses too. Without an action it just closes the dialog.</summary>
    public DialogFrame Closable(Action? onClose = null)
    {
        Title.Margin = new(Theme.ControlHeight - Theme.Gap, 0);
        Panel.Add(
            Kit.IconButton("close", onClose ?? Controller.close)
                .OnEscape()
                .Sized(Theme.ControlHeight - Theme.Gap)
                .Floating(Align.End, Align.Start)
                .Margined(Theme.Loose)
        );
        return this;
    }
}
