/*
 * Pairs the name of each effect with a function that builds its node tree; nothing is built until
 * that function is called, and each call makes a separate tree. Except for the score text, the
 * trees start from root(), which lays them flat and sets the tile-width scale. Below it they hold
 * particles, sprites moved by a Clip, or both, along with a component that looks after the effect.
 */
namespace Dovra.Game;

/// <param name="primed">How many objects are made when the scene starts.</param>
public sealed record EffectTemplate(string name, int primed, Func<Node> build);

/// <summary>What each effect is made of. Lengths are in tile widths, with x to the player's right and y up the screen.</summary>
internal static class EffectTemplates
{
    public static readonly EffectTemplate selected = new(
        "selected",
        4,
        () => root().With(new Particles(EffectParticles.glints), new SelectedEffect())
    );
    public static readonly EffectTemplate hinted = new("hinted", 2, hintRipple);
    public static readonly EffectTemplate solutionMatched = new(
        "solutionMatched",
        2,
        () => burst(EffectParticles.flash, EffectParticles.glints)
    );
    public static readonly EffectTemplate generic = new(
        "generic",
        4,
        () => burst(EffectParticles.flash, EffectParticles.sparks)
    );
    /// <summary>
    /// The three dragons differ only in hue. They also share one DragonHistory, so a red dragon's
    /// drawing and flight are avoided by a green one that follows.
    /// </summary>
    public static readonly EffectTemplate redDragon = new("redDragon", 4, () => DragonEffect.build(hue: 0));
    public static readonly EffectTemplate greenDragon = new("greenDragon", 4, () => DragonEffect.build(hue: -140));
    public static readonly EffectTemplate blueDragon = new("blueDragon", 4, () => DragonEffect.build(hue: 160));
    public static readonly EffectTemplate wind = new("wind", 4, gust);
    public static readonly EffectTemplate summer = new("summer", 2, sun);
    public static readonly EffectTemplate autumn = new(
        "autumn",
        2,
        () => burst(EffectParticles.flash, EffectParticles.leaves)
    );
    public static readonly EffectTemplate winter = new(
        "winter",
        2,
        () => burst(EffectParticles.frost, EffectParticles.snow)
    );
    public static readonly EffectTemplate spring = new(
        "spring",
        2,
        () => burst(EffectParticles.flash, EffectParticles.blossoms)
    );
    public static readonly EffectTemplate flower = new(
        "flower",
        2,
        () => burst(EffectParticles.flash, EffectParticles.petals)
    );
    public static readonly EffectTemplate scoreText = new("scoreText", 6, score);

    /// <summary>
    /// Must stay below the templates: static fields are initialised in the order of the text, so a
    /// template declared further down would still be null when this array is filled.
    /// </summary>
    public static readonly EffectTemplate[] all =
    [
        selected,
        hinted,
        solutionMatched,
        generic,
        redDragon,
        greenDragon,
        blueDragon,
        wind,
        summer,
        autumn,
        winter,
        spring,
        flower,
        scoreText,
    ];

    /// <summary>
    /// The scale turns one unit below this node into one tile width, so a child at x = 0.5 sits
    /// half a tile to the right.
    /// </summary>
    public static Node root() => new() { Rotation = TileGeometry.Flat, Scale = new(TileGeometry.Size.X) };

    /// <summary>A picture from <c>images/effects</c> on a node of its own, drawn over the tiles.</summary>
    public static MeshRenderer sprite(string name, Color color, Blend blend = Blend.Alpha) =>
        new Node(name).Attach(
            new MeshRenderer(
                Mesh.Quad,
                new()
                {
                    Texture = Assets.Image($"effects/{name}"),
                    Color = color,
                    Blend = blend,
                    DepthTest = false,
                    DoubleSided = true,
                    Order = 110,
                }
            )
        );

    /// <summary>
    /// Replaces only the alpha of the current tint, so a clip can fade a sprite without touching
    /// its colour.
    /// </summary>
    public static Clip Opacity(this Clip clip, MeshRenderer sprite, params Keyframe[] keys) =>
        clip.Track(alpha => sprite.Tint = sprite.Tint.WithAlpha(alpha), keys);

    /// <summary>
    /// Each style gets a Particles component of its own, so the flash and the shower run side by
    /// side under a single MatchedEffect.
    /// </summary>
    private static Node burst(params ParticleStyle[] styles) =>
        root().With([.. styles.Select(style => new Particles(style)), new MatchedEffect()]);

    /// <summary>
    /// The ring closes in on the tile, from scale 4.5 to 1.5, and has faded out by the time it
    /// arrives.
    /// </summary>
    private static Node hintRipple()
    {
        var ring = sprite("ring", Theme.SkyBlue);
        var player = new ClipPlayer(
            new Clip(0.7f)
                .Scale(ring.Node, (0, 4.5f), (0.7f, 1.5f, Ease.OutCubic))
                .Opacity(ring, (0, 0), (0.15f, 1), (0.45f, 1), (0.7f, 0))
        );
        return root().Holding(ring.Node).With(player, new MatchedEffectAnimated(player));
    }

    /// <summary>
    /// The swirl travels 2.4 tile widths to the right while it grows. Its fade and the call that
    /// reports the end both use Seconds, so the effect is reported as ended just when the swirl has
    /// vanished.
    /// </summary>
    private static Node gust()
    {
        const float Seconds = 1;
        var (swirl, ending) = (sprite("gust", Theme.SkyBlue), new MatchedEffectAnimator());
        var clip = new Clip(Seconds)
            .X(swirl.Node, (0, -0.8f), (Seconds, 1.6f, Ease.OutQuad))
            .Scale(swirl.Node, (0, 1.2f), (Seconds, 2.6f, Ease.OutCubic))
            .Opacity(swirl, (0, 0), (0.12f, 1), (0.55f, 1), (Seconds, 0))
            .At(Seconds, new AnimationEndedTrigger(ending).animationEnded);
        return root().Holding(swirl.Node).With(new Particles(EffectParticles.breeze), new ClipPlayer(clip), ending);
    }

    /// <summary>
    /// The clip fades only the disc, over its second half; the flare has no opacity track here and
    /// is handed to MatchedEffectSummer.
    /// </summary>
    private static Node sun()
    {
        const float Seconds = 1;
        var (flare, disc) = (sprite("glow", Theme.Gold, Blend.Additive), sprite("sun", Color.White));
        // Sprites come with order 110 and no depth test, so the disc takes 111 to be drawn over
        // its glow.
        disc.Material = disc.Material with { Order = flare.Material.Order + 1 };
        var clip = new Clip(Seconds)
            .Scale(flare.Node, (0, 1), (0.4f, 4, Ease.OutCubic))
            .Scale(disc.Node, (0, 0.4f), (0.4f, 2.1f, Ease.OutBack))
            .Roll(disc.Node, (0, 0), (Seconds, -60))
            .Opacity(disc, (0.5f, 1), (Seconds, 0));
        return root().Holding(flare.Node, disc.Node).With(new ClipPlayer(clip), new MatchedEffectSummer(flare));
    }

    /// <summary>
    /// Doesn't start from root(), so the text size has to be multiplied by the tile width here.
    /// </summary>
    private static Node score() =>
        new Node().With(
            new WorldText
            {
                Size = 0.7f * TileGeometry.Size.X,
                Color = Theme.PaleGold,
                Shadow = Theme.Night,
            }
        );
}
