/*
 * Builds one dragon node with two drawings, of which DragonController shows one, and two flights,
 * of which DragonEffectAnimSelector plays one, picked independently. Nested nodes split the
 * motion: DragonRotator turns, mirrors and scales the outer ones while the clip moves the inner
 * flight node, so neither overwrites the other. At its end the clip calls DragonEffectMonitor.
 */
namespace Dovra.Game;

/// <summary>A dragon that rises from a matched tile: never the same drawing, flight or direction twice in a row.</summary>
internal static class DragonEffect
{
    private const float Seconds = 1.2f;

    private static readonly Color Scarlet = Color.Hex(0xFF6E58);

    /// <param name="hue">How far the colour is turned from red, in degrees.</param>
    public static Node build(float hue)
    {
        MeshRenderer[] dragons = [drawing("dragon-1", hue), drawing("dragon-2", hue)];
        var flight = new Node("flight").Holding(dragons.Select(dragon => dragon.Node));
        var rotator = new DragonRotator();
        var root = EffectTemplates.root();
        var ending = new DragonEffectMonitor(root);
        // Doesn't start by itself, because the flight is only chosen when DragonEffectAnimSelector
        // is enabled and passes its clip to Play.
        var player = new ClipPlayer { PlaysOnEnable = false };
        Clip[] flights =
        [
            fly((0, 0), (Seconds, 1.4f, Ease.InQuad)),
            fly((0, 0), (0.35f, 0.5f, Ease.InOutSine), (0.75f, 0.1f, Ease.InOutSine), (Seconds, 0.8f, Ease.InOutSine)),
        ];

        // DragonRotator.OnEnable sets the speed of this player, so the link must exist before the
        // effect is enabled.
        rotator.anim = player;
        rotator.lookCameraNode.Add(rotator.rotationNode).Add(rotator.mirrorNode).Add(rotator.scaleNode).Add(flight);
        return root.Holding(rotator.lookCameraNode)
            .With(
                new Particles(EffectParticles.flash),
                new DragonController([.. dragons.Select(dragon => dragon.Node)]),
                player,
                new DragonEffectAnimSelector(player, flights),
                rotator
            );

        Clip fly(params Keyframe[] height)
        {
            var clip = new Clip(Seconds)
                .X(flight, (0, -0.2f), (Seconds, 1.2f, Ease.InQuad))
                .Y(flight, height)
                .Scale(flight, (0, 0.3f), (0.3f, 1, Ease.OutBack))
                .At(Seconds, ending.animationEnded);
            // Fades both drawings, since the choice between them is made apart from the choice of
            // flight.
            foreach (var dragon in dragons)
                clip.Opacity(dragon, (0, 0), (0.1f, 1), (0.75f, 1), (Seconds, 0));
            return clip;
        }
    }

    private static MeshRenderer drawing(string name, float hue)
    {
        var dragon = EffectTemplates.sprite(name, Scarlet);
        dragon.Node.Hidden().With(new HSVShaderAdapter(hue, saturation: 0)).Scale = new(3.6f, 1.8f, 1);
        return dragon;
    }
}
