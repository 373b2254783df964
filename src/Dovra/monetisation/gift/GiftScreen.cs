/*
 * Builds the hidden gift screen and hands GiftManager the widgets, clips and node lists that it
 * drives. One clip drops the closed gift in, the other shakes it, throws off the lid and starts
 * the particles. The manager decides when each clip plays; nothing here runs on its own.
 */
namespace Dovra.Monetisation;

internal static class GiftScreen
{
    private const float GiftSize = 320;
    private const float RaysSize = 640;
    private const float DropHeight = 800;
    /// <summary>
    /// Shared by the lid, coins, rays and both particle effects, so that they all break loose at
    /// the same moment of the opening clip.
    /// </summary>
    private const float LidOffAt = 0.4f;
    private const float OpenSeconds = 2.6f;

    public static Widget Build(GiftManager gifts)
    {
        var rays = Rays(RaysSize);
        var (pile, lid) = (Art("coins", GiftSize * 0.6f), Art("gift-lid", GiftSize));
        var gift = Pile(pile, Art("gift-box", GiftSize), lid).Sized(GiftSize);
        var (coins, sparkles) = (CoinFountain(), Sparkles());
        // Kept in a node of its own so that the manager can switch both effects together, apart
        // from the gift.
        var burst = new Widget().Hidden().With(sparkles, coins);
        gifts.tapToCollectText = Title("TAP TO COLLECT").Shadowed().Glowing(new() { GlowColor = Theme.PaleGold });
        gifts.gotCoinsDialog = Panel(
                Row(Art("coin", Theme.ControlHeight), Headline("").As(out gifts.gotCoinsDialogText)),
                Text("").As(out gifts.gotCoinsNextGiftDialogText)
            )
            .Spaced(0)
            .Padded(new(2 * Theme.Inset, Theme.Gap))
            .Centered()
            .Hidden();

        // The gift arrives closed, which is the first pose of its opening.
        gifts.giftOnAnim = new Clip(1)
            .Track(time => gifts.giftOpenAnim.Sample(time), (0, 0))
            .Y(gift, (0, -DropHeight), (0.4f, 0, Ease.InQuad), (0.58f, -48, Ease.OutQuad), (0.76f, 0, Ease.InQuad))
            .Scale(rays, (0.35f, 0), (1, 1, Ease.OutCubic))
            .At(0.35f, () => AnimationAudioTrigger.playClip("gift"));
        // The clip above samples this one through the field, so the field must be set before that
        // clip plays. The single key for the gift's height puts it at rest even if the player taps
        // during the drop.
        gifts.giftOpenAnim = new Clip(OpenSeconds)
            .Y(gift, (0, 0))
            .Roll(gift, (0, 0), (0.08f, -8), (0.16f, 8), (0.24f, -8), (0.32f, 8), (LidOffAt, 0))
            .Scale(gift, (0, 1), (LidOffAt, 0.88f), (0.8f, 1, Ease.OutBack))
            .X(lid, (LidOffAt, 0), (1.2f, 200))
            .Y(lid, (LidOffAt, 0), (1.2f, -320, Ease.OutQuad))
            .Roll(lid, (LidOffAt, 0), (1.2f, 50))
            .Alpha(lid, (0.9f, 1), (1.2f, 0))
            .Y(pile, (LidOffAt, 40), (1, -72, Ease.OutBack))
            .Alpha(pile, (LidOffAt, 0), (0.5f, 1))
            .Scale(rays, (0, 1), (LidOffAt, 0.7f), (1, 1.3f, Ease.OutCubic))
            .Roll(rays, (LidOffAt, 0), (OpenSeconds, 60, Ease.OutQuad))
            .At(LidOffAt, coins.Play)
            .At(LidOffAt, sparkles.Play);

        // The prompt and the coin panel share one slot of fixed height, since the prompt shrinks
        // away before the panel pops up. The button calls onTap, which ignores repeated taps.
        var screen = Pile(
                NightSky(),
                Dimmer(Theme.StageDimming),
                Column(
                        Headline("FREE GIFT"),
                        Pile(rays, gift, burst),
                        Pile().Holding(gifts.tapToCollectText, gifts.gotCoinsDialog).Tall(5 * Theme.Inset)
                    )
                    .Centered(),
                new Button(gifts.onTap) { ShowsState = false }
                    .Named("open gift")
                    .OnEscape(),
                CoinWidgets.Counter().Aligned(Align.End, Align.Start).Margined(Theme.Gap)
            )
            .Named("gift screen")
            .Hidden()
            .With(gifts.giftAnimation = new() { PlaysOnEnable = false }, new BringToFront());
        // The fades are added last because they need the finished screen. The opening holds full
        // opacity, so a tap within the first 0.25 seconds doesn't leave the screen half faded.
        gifts.giftOnAnim.Alpha(screen, (0, 0), (0.25f, 1));
        gifts.giftOpenAnim.Alpha(screen, (0, 1));
        gifts.enableOnShow = [screen];
        // The same node is in both lists: OnShow hides it and onTap shows it, so a second gift
        // starts without the effects of the first.
        gifts.enableForGiftOpen = [burst];
        gifts.disableForGiftOn = [burst];
        // The badge gets no parent here; the gift button that shows it takes it over.
        gifts.giftNotificationIcon = Alert().Named("gift badge").Hidden();
        return screen;
    }

    /// <summary>
    /// A speed of 720 upwards against a gravity of 1400 peaks after about 0.5 seconds, some 185 up,
    /// so in a life of 1.3 seconds a coin of middling speed rises and falls back past its start.
    /// </summary>
    private static Particles CoinFountain() =>
        new(
            new()
            {
                Texture = Assets.Image("art/coin"),
                Burst = 8,
                Rate = 18,
                Duration = 0.9f,
                Life = 1.3f,
                Size = (40, 64),
                Velocity = new(0, -720, 0),
                Scatter = new(440, 160, 0),
                Gravity = new(0, 1400, 0),
                Spin = (-240, 240),
            }
        )
        {
            // The burst node is shown at the tap, 0.4 seconds before the lid comes off, so the
            // clip must start the coins, not the node.
            PlaysOnEnable = false,
        };

    private static Particles Sparkles() =>
        new(Flourishes.Sparkles with { Burst = 32, Life = (0.8f, 1.6f), Scatter = new(960, 960, 0) })
        {
            PlaysOnEnable = false,
        };
}
