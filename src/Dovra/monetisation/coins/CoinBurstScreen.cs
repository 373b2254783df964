namespace Dovra.Monetisation;

internal static class CoinBurstScreen
{
    /// <summary>The rain's rate is for each of its systems, and it takes a few to make it thick.</summary>
    private const int RainSystems = 8;

    /// <summary>The rain is born in a band this tall above the window, so that its coins don't fall in rows.</summary>
    private const float CloudHeight = 640;

    public static Widget Build(CoinEmitter emitter)
    {
        var style = new ParticleStyle
        {
            Texture = Assets.Image("art/coin"),
            Burst = 2,
            Duration = float.PositiveInfinity,
            Life = 2.2f,
            Size = (40, 72),
            Box = new(0, CloudHeight - Theme.ArtSize, 0),
            Velocity = new(0, 400, 0),
            Scatter = new(96, 96, 0),
            Gravity = new(0, 560, 0),
            Angle = (0, 360),
            Spin = (-200, 200),
            AlphaOverLife = new((0.85f, 1), (1, 0)),
        };
        var rain = emitter.canvasRain = new();
        rain.particleSystems =
        [
            .. Enumerable.Range(0, RainSystems).Select(_ => new Particles(style) { PlaysOnEnable = false }),
        ];

        // Each system rains across the whole window, whatever its width when the rain begins.
        var cloud = Pile(
                rain.particleSystems.Select(system =>
                    new Widget().With(system, new ParticleShapeCanvasParentSizeMatcher())
                )
            )
            .Aligned(Align.Stretch, Align.Start)
            .Shifted(0, -CloudHeight / 2)
            .Hidden()
            .With(rain, new FpsContoller());

        var target = new Widget().Hidden().With(new CoinTargetBinder());
        emitter.emitter = new() { coinTarget = target };
        return Pile(cloud, target).Named("coin burst").With(emitter.emitter);
    }
}
