namespace Dovra.Menus;

/// <summary>What stands in a slot of the level grid, and the effects that play on it.</summary>
public static class LevelTiles
{
    public static readonly Vector2 Size = new(216, 248);

    private const int StarCount = 3;
    private const float StarSize = 28;
    private const float PadlockSize = 72;
    private const float GiftOpensAt = 0.9f;

    public static Widget Unlocked(StoryModeManager story)
    {
        var tile = new StoryModeTile
        {
            storyModeManager = story,
            onSprite = Assets.Image("art/star"),
            offSprite = Assets.Image("art/star-empty"),
            stars = [.. Enumerable.Range(0, StarCount).Select(_ => Art("star-empty", StarSize))],
        };
        var button = new Button(tile.onMouseUp)
            .On(Theme.Lacquer with { Shadow = Color.Clear })
            .Holding(
                Face(
                    new Picture(tile.renderTexture).As(out tile.rawImage),
                    Strong("").As(out tile.title),
                    Row(tile.stars).Spaced(Theme.Tight / 2)
                ),
                Number(Theme.Gold).As(out tile.number),
                new Widget()
                    .On(Theme.ChosenCard with { Radius = Theme.PanelRadius })
                    .Hidden()
                    .As(out tile.fadeCanvasGroup)
            );
        button.Pressed += tile.onMouseDown;
        return button.With(tile);
    }

    public static Widget Locked()
    {
        var tile = new LockedStoryModeTile
        {
            lockSprite = Assets.Image("art/lock"),
            giftSprite = Assets.Image("art/gift-closed"),
        };
        return Pile(
                Face(
                    Pile(Art("lock", PadlockSize).As(out tile.image)),
                    Line("", Theme.Muted).As(out tile.title),
                    new()
                ),
                Number(Theme.Muted).As(out tile.number)
            )
            .On(Theme.Well with { Radius = Theme.PanelRadius })
            .With(tile);
    }

    public static Widget RevealEffect() =>
        new Widget("reveal").Hidden().With(new Particles(Flourishes.Sparkles with { Burst = 28 }));

    /// <summary>A gift that shakes, throws off its lid and fades away in a fountain of sparks.</summary>
    public static Widget GiftReveal()
    {
        var (box, lid) = (Art("gift-box"), Art("gift-lid"));
        var gift = Pile(box, lid);
        var opening = new Clip(2)
            .Roll(gift, (0.3f, 0), (0.45f, -8), (0.6f, 8), (0.75f, -8), (GiftOpensAt, 0))
            .Y(lid, (GiftOpensAt, 0), (1.3f, -56, Ease.OutCubic))
            .Roll(lid, (GiftOpensAt, 0), (1.3f, 20))
            .Alpha(gift, (1.6f, 1), (2, 0))
            .At(GiftOpensAt, () => AnimationAudioTrigger.playClip("gift"));
        return Pile(gift)
            .Hidden()
            .With(
                new Particles(Flourishes.Sparkles with { Rate = 36, Duration = 1.4f }),
                new ClipPlayer(opening),
                new FpsContoller(),
                new PTWGiftReveal()
            );
    }

    private static Widget Face(Widget picture, Label title, Widget stars) =>
        Column(picture.Growing(), title.Small(), stars.Tall(StarSize))
            .Spaced(0)
            .Padded(new(Theme.Gap, Theme.Tight, Theme.Gap, Theme.Gap));

    private static Label Number(Color color) =>
        Strong("", color).Small().Tall(StarSize).Aligned(Align.Start, Align.End).Margined(Theme.Gap);
}
