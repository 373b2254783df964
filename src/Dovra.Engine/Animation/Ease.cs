/*
 * Turns linear progress into eased progress: Apply picks a formula by the Ease value. Curve passes
 * it the fraction between two keys, Tween the fraction of a leg.
 */
namespace Dovra.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    OutQuart,
    OutSine,
    InOutSine,
    InOutExpo,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,

    /// <summary>Overshoots and swings to rest.</summary>
    OutElastic,
}

public static class Easing
{
    /// <summary>Maps 0 to 0 and 1 to 1; <paramref name="t"/> is clamped.</summary>
    public static float Apply(this Ease ease, float t)
    {
        // The ends are returned exactly because a formula may only come near them: InOutExpo would
        // give about 0.0005 at 0.
        if (t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);
        var left = 1 - t;
        // Results may leave 0 to 1, so callers must interpolate without clamping: OutBack at 0.5
        // gives 1 - 0.338 + 0.425, about 1.09.
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - left * left,
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * left * left,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - left * left * left,
            Ease.OutQuart => 1 - left * left * left * left,
            Ease.OutSine => float.SinPi(t / 2),
            Ease.InOutSine => (1 - float.CosPi(t)) / 2,
            Ease.InOutExpo => t < 0.5f ? float.Exp2(20 * t - 10) / 2 : 1 - float.Exp2(20 * left - 10) / 2,
            Ease.OutBack => 1 - 2.70158f * left * left * left + 1.70158f * left * left,
            Ease.OutElastic => 1 - float.Exp2(-10 * t) * float.CosPi(2 * t / 0.3f),
            _ => t,
        };
    }
}
