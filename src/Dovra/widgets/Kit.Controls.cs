namespace Dovra.Widgets;

public static partial class Kit
{
    private const float ClickVolume = 0.6f;

    /// <summary>The one button of a dialog that the player most likely wants.</summary>
    public static Button Primary(string text, Action? onClick, string? icon = null) =>
        TextButton(text, onClick, icon, Theme.PrimaryFace, Theme.Ink).With(new PrimaryLook());

    public static Button Secondary(string text, Action? onClick, string? icon = null) =>
        TextButton(text, onClick, icon, Theme.SecondaryFace, Theme.Ivory);

    public static Button Danger(string text, Action? onClick, string? icon = null) =>
        TextButton(text, onClick, icon, Theme.DangerFace, Theme.Ivory);

    /// <summary>A round button, named after its icon.</summary>
    public static Button IconButton(string icon, Action? onClick) =>
        Tappable(onClick, Icon(icon))
            .Named(icon)
            .Sized(Theme.ControlHeight)
            .On(Theme.SecondaryFace with { Radius = Theme.Round });

    /// <summary>Makes any content a button.</summary>
    public static Button Tappable(Action? onClick, params IEnumerable<Widget> content) =>
        new Button(PlayClick + onClick).Holding(content);

    /// <summary>Buttons of equal width across a dialog.</summary>
    public static Stack Buttons(params IEnumerable<Widget> buttons) =>
        Row(buttons.Select(button => button.Growing())).Margined(new(0, Theme.Tight, 0, 0));

    /// <summary>Escape presses this button while it is the one shown last.</summary>
    public static Button OnEscape(this Button button) => button.With(new BackButtonAdapter());

    /// <summary>Like <see cref="OnEscape(Button)"/>, but not while the button or its dialog takes no input.</summary>
    public static Button OnEscapeUnlessBusy(this Button button) =>
        button.With(new BackButtonAdapter { fireWhenNotInteractive = false });

    /// <summary>
    /// Escape runs an action while this screen is the one shown last. For a screen with a copy per orientation: a button
    /// inside a copy would take the key from an open dialog whenever the window turns.
    /// </summary>
    public static Widget OnEscape(this Widget screen, Action action) =>
        screen.With(new BackButtonBinder { targetButton = screen.Add(new Button(action).Hidden()) });

    public static Toggle Checkbox(string text, Action<bool>? onChange = null)
    {
        var toggle = new Toggle().Holding(Row(TickBox(out var mark), Line(text).Left()).Justified(Align.Start));
        toggle.Clicked += PlayClick;
        toggle.Changed += mark.SetActive + onChange;
        return toggle;
    }

    /// <param name="mark">The tick; it starts hidden.</param>
    public static Widget TickBox(out Picture mark) =>
        Pile(Icon("check", Theme.Gold).Hidden().As(out mark))
            .Sized(Theme.IconSize + Theme.Tight)
            .On(Theme.Well with { Radius = Theme.Tight });

    public static Slider Slide(int min, int max, Action<float>? onChange = null) =>
        new Slider(min, max, Theme.SliderLook).Tall(Theme.ControlHeight).Set(slider => slider.Changed += onChange);

    public static TextField Field(string placeholder, Action? onSubmit = null) =>
        new TextField
        {
            Placeholder = placeholder,
            FontSize = Theme.BodyText,
            Color = Theme.Ivory,
            Accent = Theme.Gold,
        }
            .Tall(Theme.ControlHeight)
            .On(Theme.Well)
            .Padded(new(Theme.Gap, 0))
            .Set(field => field.Submitted += onSubmit);

    public static TextField PasswordField(string placeholder, Action? onSubmit = null) =>
        Field(placeholder, onSubmit).Set(field => field.IsPassword = true);

    public static Dropdown Choice(params IReadOnlyList<string> options) =>
        new Dropdown(Theme.Lacquer with { Radius = Theme.ControlRadius }, Option)
            .Holding(Row(Line("").Left().Growing(), Icon("down", Theme.Gold)))
            .Tall(Theme.ControlHeight)
            .On(Theme.Well)
            .Padded(new(Theme.Gap, 0))
            .Set(choice => choice.Options = options);

    /// <summary>Scrolls its content at the full frame rate.</summary>
    public static ScrollView Scroller(Widget content, Axis axis = Axis.Vertical) =>
        new ScrollView(content, axis) { BarColor = Theme.Gold.Faded(0.5f) }.With(new FpsScrollViewController());

    private static Button Option(string text, bool isChosen) =>
        Tappable(null, Line(text).Left())
            .On(isChosen ? Theme.ChosenCard : Theme.Card)
            .Padded(new(Theme.Gap, Theme.Tight))
            .Margined(2);

    private static Button TextButton(string text, Action? onClick, string? icon, Surface face, Color ink)
    {
        var content = Row().Spaced(Theme.Tight);
        if (icon is not null)
            content.Add(Icon(icon, ink));
        content.Add(Strong(text, ink));
        return Tappable(onClick, content).On(face).Tall(Theme.ControlHeight).Padded(new(Theme.Loose, 0));
    }

    public static void PlayClick() => AudioManager.instance?.playSelect(ClickVolume);
}
