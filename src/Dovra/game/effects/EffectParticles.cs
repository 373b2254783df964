/*
 * Describes each burst as a ParticleStyle, which EffectTemplates and DragonEffect hand to a
 * Particles component. A style is made anew at each read. Variants copy a base and replace only
 * what they name: frost comes from flash, and sparks, petals, blossoms, leaves and snow come from
 * flung, so a change to a base reaches its variants.
 */
namespace Dovra.Game;

/// <summary>The particles of the tile effects, in tile widths. All are gone within about a second.</summary>
internal static class EffectParticles
{
    /// <summary>
    /// Times are shares of a particle's life: one that lives 0.5 seconds has its full size after
    /// 0.1 and ends at a fifth of it.
    /// </summary>
    private static readonly Curve PopAndShrink = new((0, 0.3f), (0.2f, 1, Ease.OutQuad), (1, 0.2f, Ease.InQuad));
    /// <summary>
    /// OutBack overshoots the full size a little before it settles there, a quarter into the life.
    /// </summary>
    private static readonly Curve Unfold = new((0, 0.3f), (0.25f, 1, Ease.OutBack));

    public static ParticleStyle flash =>
        new()
        {
            Texture = picture("ring"),
            Burst = 1,
            Life = 0.4f,
            Size = 2.4f,
            Colors = [Theme.PaleGold],
            SizeOverLife = new((0, 0.3f), (1, 1, Ease.OutCubic)),
            AlphaOverLife = new((0, 1), (1, 0, Ease.InQuad)),
        };

    public static ParticleStyle frost => flash with { Colors = [Theme.SkyBlue] };

    public static ParticleStyle glints =>
        new()
        {
            Texture = picture("twinkle"),
            Burst = 6,
            Life = (0.3f, 0.55f),
            Size = (0.3f, 0.5f),
            Box = new(1.1f, 1.4f, 0),
            Scatter = new(1, 1, 0),
            Colors = [Color.White, Theme.PaleGold],
            SizeOverLife = PopAndShrink,
        };

    /// <summary>
    /// Keeps the box, pull, angle and spin of flung, but scatters faster, brakes harder and dies
    /// sooner.
    /// </summary>
    public static ParticleStyle sparks =>
        flung("spark", 18) with
        {
            Life = (0.45f, 0.8f),
            Size = (0.25f, 0.55f),
            Scatter = new(7, 7, 0),
            Drag = 4,
            Colors = [Theme.Gold, Theme.PaleGold, Color.Hex(0xFFA53C)],
            SizeOverLife = PopAndShrink,
        };

    public static ParticleStyle petals => flung("petal", 18) with { Size = (0.3f, 0.5f) };

    /// <summary>
    /// The upward pull replaces the downward one of flung, so blossoms drift up after they are
    /// thrown.
    /// </summary>
    public static ParticleStyle blossoms =>
        flung("blossom", 8) with
        {
            Gravity = Vector3.UnitY * 1.5f,
            Spin = (-90, 90),
        };

    public static ParticleStyle leaves =>
        flung("leaf", 9) with
        {
            Gravity = new(1.5f, -3.5f, 0),
            Colors = [Color.White, new(1, 1.25f, 0.8f), new(0.95f, 0.7f, 0.7f)],
        };

    public static ParticleStyle snow =>
        flung("snowflake", 12) with
        {
            Size = (0.35f, 0.7f),
            Spin = (-80, 80),
            Colors = [Theme.SkyBlue, Color.Hex(0x5FB4F0), Color.White],
        };

    /// <summary>
    /// Has one velocity to the right instead of a scatter, so the particles travel the same way as
    /// the swirl in EffectTemplates.gust.
    /// </summary>
    public static ParticleStyle breeze =>
        new()
        {
            Texture = picture("gust"),
            Burst = 4,
            Life = (0.5f, 0.9f),
            Size = (0.6f, 1),
            Box = new(1.5f, 2, 0),
            Velocity = Vector3.UnitX * 4,
            Drag = 1.5f,
            Colors = [Theme.SkyBlue, Color.White],
        };

    /// <summary>Thrown outward, then drifting down as it tumbles.</summary>
    private static ParticleStyle flung(string name, int count) =>
        new()
        {
            Texture = picture(name),
            Burst = count,
            Life = (0.8f, 1.2f),
            Size = (0.5f, 0.8f),
            Box = new(0.5f, 0.7f, 0),
            Scatter = new(5, 5, 0),
            Gravity = Vector3.UnitY * -2.5f,
            Drag = 3,
            Angle = (0, 360),
            Spin = (-220, 220),
            SizeOverLife = Unfold,
        };

    private static Texture picture(string name) => Assets.Image($"effects/{name}");
}
