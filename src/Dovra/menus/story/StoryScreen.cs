/*
 * Builds story mode's widget tree and fills in the fields that StoryModeManager works with. Each
 * world gets a landscape and a portrait layout, and the same pair goes both into the world root
 * and to the world menu, so that a chosen card leads to a grid that is on this canvas. The grids
 * start empty: StoryModeManager adds slots to the active one, and StoryModeWorldManager carries
 * them along when the world or the orientation changes.
 */
namespace Dovra.Menus;

/// <summary>Story mode's canvas: the world menu, and a screen with a level grid for each world.</summary>
public static class StoryScreen
{
    private const int LandscapeColumns = 5;
    private const int PortraitColumns = 3;
    private const float SideWidth = 160;

    public static Widget Build(StoryModeManager story)
    {
        // Made once and looked up afterwards. Calling Layout again for the menu would give its
        // cards grids that are not under worldRoot.
        var layouts = StoryWorld.all.ToDictionary(
            world => world,
            world => new StoryModeWorldLayoutProvider(
                Layout(story, world, LandscapeColumns),
                Layout(story, world, PortraitColumns),
                showProverbs: !world.allUnlocked
            )
        );
        // Five worlds in two orientations make ten roots in one pile, each hidden until
        // StoryModeWorldManager activates it.
        var worldRoot = Pile(
            layouts.Values.SelectMany(layout => new[] { layout.landscape.root, layout.portrait.root })
        );
        var menu = WorldMenuScreen.Build(story, world => layouts[world]);

        // It sits on the root above the grids, so a tile that makes this node non-interactable
        // blocks the whole world screen during its fade.
        story.storyModeWorldManager = worldRoot.Hidden().Attach(new StoryModeWorldManager());
        (story.worldMenuRoot, story.worldRoot) = (menu, worldRoot);
        story.storyModeTiles = new(() => LevelTiles.Unlocked(story));
        story.lockTiles = new(LevelTiles.Locked);
        story.revealEffectRoot = LevelTiles.RevealEffect();
        story.giftAnimation = LevelTiles.GiftReveal();
        // The controller is attached last because its OnEnable switches the menu, world and reveal
        // roots, which must be set by then.
        return Sheet(Layer.Hud, menu, worldRoot).With(story);
    }

    /// <summary>
    /// Both sides have the same fixed width, which keeps the title centred however wide the coin
    /// counter grows.
    /// </summary>
    public static Widget Header(string title, Action onBack) =>
        Row(
                Row(IconButton("back", onBack).OnEscape()).Justified(Align.Start).Wide(SideWidth),
                Title(title).Shadowed().Growing(),
                Row(CoinWidgets.Counter()).Justified(Align.End).Wide(SideWidth)
            )
            .Padded(new(Theme.Loose, Theme.Gap, Theme.Loose, 0));

    private static WorldLayout Layout(StoryModeManager story, StoryWorld world, int columns)
    {
        var grid = new Grid(LevelTiles.Size, Theme.Gap) { Columns = columns }.Padded(Theme.Tight);
        // The adapter holds the very widgets that are placed in the pile below, so it must be
        // given these instances and no copies.
        var ends = new ListScrollEndsAdapter
        {
            scrollRegion = Scroller(grid),
            top = EndGlow(Align.Start),
            bottom = EndGlow(Align.End),
        };
        var root = Pile(
            new Picture(world.texture) { Fit = PictureFit.Cover, Color = Theme.Dusk },
            Column(
                    Header(world.title, story.worldBackPressed),
                    Pile(ends.top, ends.bottom, ends.scrollRegion).With(ends).Growing(),
                    Footer()
                )
                .Spaced(Theme.Tight)
        );
        return new(root.With(new StarsCover()).Hidden(), ends.scrollRegion, grid);
    }

    private static Widget EndGlow(Align end)
    {
        // Both ends are the same gold, so only the opacity changes along the glow: 0.3 at the
        // outer edge, 0 towards the levels.
        var (edge, inside) = (Theme.Gold.Faded(0.3f), Theme.Gold.Faded(0));
        Surface glow = end == Align.Start ? new(edge) { FillBottom = inside } : new(inside) { FillBottom = edge };
        // With a height of 0 the glow cannot be seen until something gives it one.
        return new Widget().Tall(0).Aligned(Align.Stretch, end).On(glow);
    }

    private static Widget Footer() =>
        Plate(
                Legend("star", "In time"),
                Legend("star", "No hints"),
                Legend("star", "No undos"),
                Legend("coin", "1 coin a game")
            )
            .Spaced(Theme.Loose)
            .Padded(new(Theme.Gap, Theme.Tight / 2))
            .Aligned(Align.Center, Align.End)
            .Margined(new(0, 0, 0, Theme.Tight));

    private static Widget Legend(string art, string text) =>
        Row(Art(art, Theme.IconSize), Line(text).Small()).Spaced(Theme.Tight);
}
