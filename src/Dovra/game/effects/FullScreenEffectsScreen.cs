/*
 * Builds the widgets and clips of the four announcements that a FullScreenEffects overlay plays,
 * and hands them over to it. Build fills the overlay's captions and players, then places the four
 * hidden roots under one hidden widget that carries the overlay itself. Each root has its own
 * ClipPlayer attached, so the overlay starts an announcement by activating its root. The captions
 * must exist before Combo runs, because it stacks them inside the seal.
 */
namespace Dovra.Game;

internal static class FullScreenEffectsScreen
{
    private const float ComboSeconds = 1.2f;
    private const float ComboWidth = 112;
    private const float BannerSeconds = 2;
    private const float RaysSize = 640;

    private static readonly Surface ComboFace = Theme.DangerFace with { Line = Theme.Gold, LineWidth = 2 };

    public static Widget Build(FullScreenEffects overlay)
    {
        // The entry at index i belongs to level i + 1, which is what showComboBonus compares with.
        // Level 1 reads ×2 and level 3 reads ×8.
        overlay.compoundText =
        [
            .. Enumerable.Range(1, ScoreKeeper.MaxCompound).Select(level => Title($"×{1 << level}", Theme.Ivory)),
        ];
        overlay.comboBonusAnim = Combo(overlay.compoundText);
        overlay.noMoreMovesAnim = Setback("NO MORE MOVES", "shuffle", "no-moves");
        overlay.outOfTimeAnim = Setback("OUT OF TIME", "clock", "out-of-time");
        overlay.boardCompleteAnim = BoardComplete();
        return new Widget("overlay")
            .Holding(
                overlay.comboBonusAnim.Node,
                overlay.noMoreMovesAnim.Node,
                overlay.outOfTimeAnim.Node,
                overlay.boardCompleteAnim.Node
            )
            .Hidden()
            .With(overlay);
    }

    /// <summary>A seal in a gap of the HUD, away from the tiles.</summary>
    private static ClipPlayer Combo(Node[] captions)
    {
        // The captions are piled in one spot, because showComboBonus leaves at most one of them
        // active.
        var seal = Column(Strong("COMBO").Small(), Pile().Holding(captions))
            .Spaced(0)
            .On(ComboFace)
            .Padded(Theme.Tight)
            .Wide(ComboWidth);
        // The seal is opaque from 0.1 s to 0.95 s and gone at 1.2 s. The roll ends at -4, so it
        // stays slightly tilted.
        var clip = new Clip(ComboSeconds)
            .At(0, Place)
            .Scale(seal, (0, 0.4f), (0.25f, 1, Ease.OutBack))
            .Roll(seal, (0, -16), (0.25f, -4, Ease.OutBack))
            .Alpha(seal, (0, 0), (0.1f, 1), (ComboSeconds - 0.25f, 1), (ComboSeconds, 0));
        return seal.Hidden().Attach(new ClipPlayer(clip));

        // Runs as an event at the start of the clip, so the orientation is read at each showing
        // and not just once when the seal is built.
        void Place()
        {
            if (Screen.IsLandscape)
                seal.Aligned(Align.Start, Align.Center).Margined(HudMargins.Edge);
            else
                seal.Aligned(Align.End, Align.End).Margined(new(HudMargins.Side, HudMargins.Rim + Theme.Gap));
        }
    }

    private static ClipPlayer Setback(string text, string icon, string sound)
    {
        var banner = Banner(Icon(icon, Theme.Bad).Sized(Theme.ControlHeight), text, Theme.Ivory);
        // The banner is opaque from 0.2 s to 1.7 s and gone at 2 s, when the clip ends and the
        // overlay may hide.
        var clip = Entrance(banner)
            .Alpha(banner, (0, 0), (0.2f, 1), (BannerSeconds - 0.3f, 1), (BannerSeconds, 0))
            .At(0, () => AnimationAudioTrigger.playClip(sound));
        return banner.Hidden().Attach(new ClipPlayer(clip));
    }

    private static ClipPlayer BoardComplete()
    {
        var banner = Banner(Art("trophy"), "BOARD COMPLETE", Theme.Gold);
        var rays = Art("rays", RaysSize).Centered();
        var blossoms = new Particles(Blossoms());
        var shower = new Widget().With(blossoms, new LayoutRevealEffect(blossoms)).Hidden();
        // Unlike a setback, the alpha track ends at 1, so the banner is still visible when the
        // clip has stopped and the overlay keeps it up. The shower is switched on by an event
        // because its LayoutRevealEffect hides it again after each run.
        var clip = Entrance(banner)
            .Alpha(banner, (0, 0), (0.2f, 1), (BannerSeconds, 1))
            .Scale(rays, (0, 0), (0.6f, 1.2f, Ease.OutCubic))
            .Roll(rays, (0, 0), (BannerSeconds, 40, Ease.OutSine))
            .At(0, () => shower.SetActive(true))
            .At(0, () => AudioManager.instance.PlayOneShot(AudioManager.instance.matchWin));
        return Pile(rays, shower, banner).Hidden().Attach(new ClipPlayer(clip));
    }

    private static Widget Banner(Widget emblem, string text, Color color) =>
        Column(emblem, Headline(text, color))
            .On(Theme.Lacquer)
            .Padded(new(2 * Theme.Loose, Theme.Inset))
            .Margined(Theme.Inset)
            .Centered();

    /// <summary>
    /// The clip's length is BannerSeconds, so the tracks that callers add are timed against that.
    /// </summary>
    private static Clip Entrance(Widget banner) =>
        new Clip(BannerSeconds).Scale(banner, (0, 0.6f), (0.4f, 1, Ease.OutBack));

    /// <summary>
    /// The longest life, 2 s, also counts towards the time that LayoutRevealEffect waits before it
    /// hides the shower.
    /// </summary>
    private static ParticleStyle Blossoms() =>
        Flourishes.Shower("blossom", 60) with
        {
            Life = (1.4f, 2),
            Size = (24, 56),
            Box = new(400, 80, 0),
            Velocity = new(0, -200, 0),
            Scatter = new(1200, 1100, 0),
            Gravity = new(0, 360, 0),
            Drag = 2,
            Spin = (-180, 180),
            Colors = [Color.White, Theme.PaleGold],
        };
}
