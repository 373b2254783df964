namespace Dovra.Widgets;

public static partial class Kit
{
    public const float ShowpieceSize = 160;
    private const float ShowpieceRaysSize = 288;

    /// <summary>A line drawing from <c>images/icons</c>.</summary>
    public static Picture Icon(string name, Color? color = null) =>
        new Picture(Assets.Image($"icons/{name}")) { Color = color ?? Theme.Ivory }.Sized(Theme.IconSize);

    /// <summary>A coloured illustration from <c>images/art</c>.</summary>
    public static Picture Art(string name, float size = Theme.ArtSize) =>
        new Picture(Assets.Image($"art/{name}")).Sized(size);

    public static Picture NightSky() => new(Assets.Image("backdrops/night")) { Fit = PictureFit.Cover };

    /// <summary>Darkens all behind it and keeps the pointer from it.</summary>
    public static Picture Dimmer(float alpha = 1) => new Picture { Color = Theme.Night.WithAlpha(alpha) }.Blocking();

    public static Picture BusySpinner() => Icon("spinner", Theme.Gold).Sized(Theme.ControlHeight).With(new Spinner());

    /// <summary>The cloth of the game table.</summary>
    public static Picture Felt(float radius = 0) =>
        new(Assets.Image("backdrops/felt")) { Fit = PictureFit.Stretch, Radius = radius };

    /// <summary>A patch of the table for tiles to lie on.</summary>
    public static Widget FeltPatch(Widget content) =>
        Pile(
                Felt(Theme.ControlRadius).Set(felt => felt.Fit = PictureFit.Cover),
                content.Set(self => self.AlignY = Align.Center)
            )
            .Growing();

    /// <summary>Rays of light from the middle of their parent. They take no room.</summary>
    public static Picture Rays(float size) => Art("rays", size).Floating(Align.Center, Align.Center);

    /// <summary>A dialog's illustration, in rays of light.</summary>
    public static Widget Showpiece(params IEnumerable<Widget> content) =>
        Pile([Rays(ShowpieceRaysSize), .. content]).Tall(ShowpieceSize + Theme.Gap);

    /// <inheritdoc cref="Showpiece(IEnumerable{Widget})"/>
    public static Widget Showpiece(string art) => Showpiece(Art(art, ShowpieceSize));
}
