namespace Dovra.Widgets;

/// <summary>The shared pieces from which every screen is described. This file: layout and text.</summary>
public static partial class Kit
{
    private const float StatementHeight = 96;
    private const float AlertSwell = 1.3f;

    /// <summary>Each way of a swell: long enough to be seen at the idle frame rate.</summary>
    private const float AlertSwellSeconds = 0.3f;

    /// <summary>A full-window canvas.</summary>
    public static Widget Sheet(Layer layer, params IEnumerable<Widget> content) =>
        new Widget(layer.ToString()).With(new Canvas((float)layer)).Holding(content);

    /// <summary>Widgets over one another, the last in front.</summary>
    public static Widget Pile(params IEnumerable<Widget> content) => new Widget().Holding(content);

    public static Stack Column(params IEnumerable<Widget> content) =>
        new Stack(Axis.Vertical, Theme.Gap).Holding(content);

    public static Stack Row(params IEnumerable<Widget> content) =>
        new Stack(Axis.Horizontal, Theme.Gap) { Justify = Align.Center }.Holding(content);

    /// <summary>A caption on the left and a value on the right.</summary>
    public static Stack Row(string caption, out Label value) =>
        Row(Line(caption, Theme.Muted).Left().Growing(), Strong("").Right().As(out value));

    /// <summary>Takes up the spare room of a row or a column.</summary>
    public static Widget Spacer() => new Widget().Growing();

    public static Widget Rule() => new Widget().Tall(1.5f).On(new(Theme.Gold.Faded(0.35f)));

    public static Stack Panel(params IEnumerable<Widget> content) =>
        Column(content).On(Theme.Lacquer).Padded(Theme.Inset).Blocking();

    /// <summary>A row of a list or a group on a panel.</summary>
    public static Stack Card(params IEnumerable<Widget> content) =>
        Row(content).On(Theme.Card).Padded(new(Theme.Gap, Theme.Tight));

    /// <summary>A row on a dark plate, for use over a picture or the table.</summary>
    public static Stack Plate(params IEnumerable<Widget> content) => Card(content).Spaced(Theme.Tight).On(Theme.Plate);

    /// <summary>One screen built twice; the builder is told whether it is making the landscape copy.</summary>
    public static Widget Oriented(Func<bool, Widget> build) => Oriented<SimpleOrientationSwitcher>(build);

    /// <inheritdoc cref="Oriented"/>
    public static Widget Oriented<TSwitcher>(Func<bool, Widget> build)
        where TSwitcher : SimpleOrientationSwitcher, new()
    {
        var (landscape, portrait) = (build(true).Hidden(), build(false).Hidden());
        return Pile(landscape, portrait).With(new TSwitcher { landscape = landscape, portrait = portrait });
    }

    public static Label Title(string text, Color? color = null) =>
        Strong(text, color ?? Theme.Gold).Set(label => label.FontSize = Theme.TitleText);

    /// <summary>A title at twice the size with a shadow, for the one big moment of a screen.</summary>
    public static Label Headline(string text, Color? color = null) =>
        Title(text, color).Shadowed().Set(label => label.FontSize *= 2);

    /// <summary>A centred paragraph that wraps.</summary>
    public static Label Text(string text, Color? color = null) =>
        new(text) { FontSize = Theme.BodyText, Color = color ?? Theme.Ivory };

    /// <summary>Text that stays on its line, and shrinks or is cut instead.</summary>
    public static Label Line(string text, Color? color = null) => Text(text, color).Set(label => label.Wraps = false);

    public static Label Strong(string text, Color? color = null) => Line(text, color).Set(label => label.Bold = true);

    public static Label Caption(string text, Color? color = null) => Text(text, color ?? Theme.Muted).Small();

    /// <summary>The text of a dialog that holds nothing else; even a short one gives the dialog a body.</summary>
    public static Label Statement() => Text("").AtLeast(height: StatementHeight);

    /// <summary>It keeps its room while empty, so that no button moves from under the pointer.</summary>
    public static Label ErrorLine() => Caption("", Theme.Bad).AtLeast(height: Theme.IconSize);

    /// <summary>A red counter on the top right corner of its parent.</summary>
    public static Label Badge(string text = "") =>
        Strong(text)
            .Small()
            .On(Theme.DangerFace)
            .AtLeast(Theme.IconSize, Theme.IconSize)
            .Padded(new(Theme.Tight, 0))
            .Floating(Align.End, Align.Start)
            .Shifted(Theme.Tight, -Theme.Tight);

    /// <summary>A badge that says something waits for the player, and swells now and then while it is shown.</summary>
    public static Label Alert() =>
        Badge("!").With(new BadgePulse { pulseScaleMax = AlertSwell, pulseSpeed = AlertSwellSeconds });

    public static Stack Spaced(this Stack stack, float gap) => stack.Set(self => self.Gap = gap);

    public static Stack Justified(this Stack stack, Align justify) => stack.Set(self => self.Justify = justify);

    public static Label Left(this Label label) => label.Set(self => self.TextAlign = Align.Start);

    public static Label Right(this Label label) => label.Set(self => self.TextAlign = Align.End);

    public static Label Small(this Label label) => label.Set(self => self.FontSize = Theme.SmallText);

    public static Label Shadowed(this Label label) => label.Set(self => self.Halo = Theme.Night);

    /// <summary>Glows and dims while shown, and with it every label that shares the material.</summary>
    public static Label Glowing(this Label label, FontMaterial material) =>
        label.Set(self => self.Material = material).With(new TextGlowAnimation());
}
