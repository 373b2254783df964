namespace Dovra.Online;

/// <summary>The movements that the search and the results have in common.</summary>
internal static class DuelMotion
{
    private const float PopSeconds = 0.35f;
    private const float EntrySeconds = 0.5f;
    private const float EntryDistance = 480;
    private const float EntryTilt = 14;

    public static ParticleStyle Sparks =>
        Flourishes.Sparkles with
        {
            Texture = Assets.Image("effects/spark"),
            Burst = 32,
            Life = (0.5f, 1),
            Size = (20, 52),
            Scatter = new(900, 900, 0),
            Drag = 3,
        };

    extension(Clip clip)
    {
        /// <summary>Grows from nothing, a little too far, and settles.</summary>
        public Clip PopIn(Widget widget, float at) =>
            clip.Scale(widget, (at, 0), (at + PopSeconds, 1, Ease.OutBack)).FadeIn(widget, at);

        public Clip FadeIn(Widget widget, float at) => clip.Alpha(widget, (at, 0), (at + PopSeconds / 2, 1));

        /// <summary>The two tiles swing in from the sides, and the sign between them lands.</summary>
        public Clip FaceOff(Widget left, Widget versus, Widget right) =>
            clip.SwingIn(left, -1)
                .SwingIn(right, 1)
                .Scale(versus, (0.35f, 3), (0.6f, 1, Ease.InQuad))
                .FadeIn(versus, 0.35f);

        public Clip Burst(Particles particles, float at) => clip.At(at, particles.Play);

        private Clip SwingIn(Widget tile, int side) =>
            clip.X(tile, (0, side * EntryDistance), (EntrySeconds, 0, Ease.OutBack))
                .Roll(tile, (0, side * EntryTilt), (EntrySeconds, 0, Ease.OutCubic))
                .FadeIn(tile, 0);
    }

    /// <summary>A point in the middle of its parent from which particles fly when a clip says so.</summary>
    public static Widget Emitter(ParticleStyle style, out Particles particles) =>
        new Widget().Floating(Align.Center, Align.Center).With(particles = new(style) { PlaysOnEnable = false });

    /// <summary>The night sky with the content in its middle, scaled down if the window is too small.</summary>
    public static Widget Arena(params IEnumerable<Widget> content) =>
        Pile([NightSky(), Dimmer(Theme.StageDimming), .. content]).Hidden();

    public static Widget Fitted(Widget content) => new ShrinkBox().Holding(content).Centered().Margined(Theme.Loose);
}
