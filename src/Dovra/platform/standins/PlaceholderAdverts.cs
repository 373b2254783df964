namespace Dovra.Platform;

/// <summary>The cards that the stand-in networks draw where real adverts would be.</summary>
internal static class PlaceholderAdverts
{
    private const string Mark = "PLACEHOLDER ADVERT";
    private const int VideoSeconds = 5;
    private const float PictureHeight = 304;
    private const float TeapotSize = 208;

    /// <param name="ended">Told whether the video ran to its end.</param>
    public static void PlayVideo(Action<bool> ended)
    {
        var sheet = Cover().With(new FpsContoller { fps = 30 });
        var progress = new Widget().Wide(0).Aligned(Align.Start, Align.Stretch).On(Theme.SliderLook.Fill);
        var track = Pile(progress).Tall(Theme.SliderLook.TrackHeight).On(Theme.Well);
        var card = Card(
            out var teapot,
            track,
            Row(
                Column(Strong("").Left().As(out var countdown), Caption("Skipping earns no reward.").Left())
                    .Spaced(0)
                    .Growing(),
                Secondary("SKIP", () => End(false)).Wide(Theme.ButtonWidth).OnEscape()
            )
        );

        // The bar's width reads the track's size at each step, so it follows the layout. The
        // countdown rounds up: with 3.8 seconds left it reads 4. The teapot rocks by 6 * sin(pi *
        // time), which gives 6 degrees at 0.5, none at 1 and -6 at 1.5.
        var film = new Clip(VideoSeconds)
            .Track(share => progress.Width = share * track.Size.X, (0, 0), (VideoSeconds, 1))
            .Track(left => countdown.Text = $"Ends in {MathF.Ceiling(left)}", (0, VideoSeconds), (VideoSeconds, 0))
            .Track(time => teapot.Euler = new(0, 0, 6 * float.SinPi(time)), (0, 0), (VideoSeconds, VideoSeconds))
            .At(VideoSeconds, () => End(true));
        Stage.Active.Root.Add(sheet.Holding(card).With(new ClipPlayer(film)));

        // Reached from SKIP or from the film's end. The clip player is attached to the sheet, so
        // discarding the sheet after a skip keeps the film from reporting a second end.
        void End(bool isWatched)
        {
            sheet.Discard();
            ended(isWatched);
        }
    }

    public static void ShowInterstitial(Action closed)
    {
        var sheet = Cover();
        var card = Card(out _, Buttons(Primary("CLOSE", sheet.Discard + closed).OnEscape()));
        Stage.Active.Root.Add(sheet.Holding(card));
    }

    /// <param name="size">In pixels: a banner does not grow with the window.</param>
    public static Widget Banner(Vector2 size, bool atTop)
    {
        var banner = Row(Art("teapot", Theme.IconSize + Theme.Tight), Strong(Mark, Theme.Ink).Small())
            .Named("advert banner")
            .Spaced(Theme.Tight)
            .On(Theme.Paper with { Radius = 0 })
            .Sized(size.X, size.Y)
            .Aligned(Align.Center, atTop ? Align.Start : Align.End)
            .Blocking();
        return Sheet(Layer.Advert, banner).With(new OnePixelPerUnit());
    }

    private static Widget Cover() => Sheet(Layer.Advert, Dimmer());

    private static Widget Card(out Picture teapot, params IEnumerable<Widget> controls)
    {
        var picture = Pile(
                NightSky().Set(sky => sky.Radius = Theme.ControlRadius),
                Art("teapot", TeapotSize).As(out teapot)
            )
            .Tall(PictureHeight);
        return Modal(
            Panel([Title(Mark), picture, Caption("A real advert would show here. Nothing is for sale."), .. controls])
        );
    }

    private sealed class OnePixelPerUnit : Component
    {
        /// <summary>
        /// Set again each frame to follow a resized window: a canvas that measures as many units as
        /// the window has pixels shows one unit per pixel.
        /// </summary>
        protected override void OnLateFrame() => Node.Get<Canvas>()!.LeastSize = Screen.Size;
    }
}
