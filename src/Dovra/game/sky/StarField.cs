namespace Dovra.Game;

/// <summary>Stars over the night sky. They flare up one at a time, so that a resting menu redraws only a speck.</summary>
internal sealed class StarField : Widget
{
    private const int StarCount = 44;
    private const int Constellation = 7;

    /// <summary>The part of the window's height that is open sky.</summary>
    private const float SkyHeight = 0.3f;

    private const float SmallestStar = 8;
    private const float LargestStar = 20;
    private const float FlareSize = 24;
    private const float FlareSeconds = 1.6f;
    private const float SecondsBetweenFlares = 2.6f;

    /// <summary>
    /// A flare steps on every other step of the ambient animations, so still on their frames: the sky, which flares
    /// most of the time, asks for half the redrawing that they do.
    /// </summary>
    private const float StepSeconds = 2 * FpsManager.ambientStepSeconds;

    private readonly Texture twinkle = Assets.Image("effects/twinkle");
    private readonly (Vector2 Place, float Brightness)[] stars;

    public StarField()
        : base("stars")
    {
        var sky = new Random(Constellation);
        stars =
        [
            .. Enumerable
                .Range(0, StarCount)
                .Select(_ =>
                    (new Vector2(sky.NextSingle(), sky.NextSingle() * SkyHeight), sky.NextSingle() * sky.NextSingle())
                ),
        ];
    }

    protected override void PaintSelf(Painter painter)
    {
        var time = SteppedTime();
        Looks.ChangesWith(FlareStep);
        var flaring = (int)(time / SecondsBetweenFlares) % StarCount;
        var flare = float.SinPi(MathF.Min(time % SecondsBetweenFlares / FlareSeconds, 1));
        foreach (var (index, (place, brightness)) in stars.Index())
        {
            var glow = index == flaring ? flare : 0;
            var size = new Vector2(float.Lerp(SmallestStar, LargestStar, brightness) + glow * FlareSize);
            var color = Theme.Ivory.Faded(float.Lerp(0.4f + brightness / 2, 1, glow));
            painter.Add(painter.Sprite(new(place * Size - size / 2, size), color) with { Texture = twinkle });
        }
    }

    private static float SteppedTime() => Clock.StepOf(StepSeconds) * StepSeconds;

    /// <summary>Moves on with every step of a flare, but not between flares, when every star shows at rest.</summary>
    private static long FlareStep()
    {
        var step = Clock.StepOf(StepSeconds);
        var time = step * StepSeconds;
        return time % SecondsBetweenFlares < FlareSeconds ? step : -1 - (long)(time / SecondsBetweenFlares);
    }
}
