/*
 * Builds the menu in which a player picks a world, in two forms that both end in
 * StoryModeManager.loadWorld. In landscape, carousel items carry the story, the world and its
 * layout; in portrait, StoryModeWorld buttons do. Both take their layouts from layoutOf and their
 * looks from Face, while the header and the cover are shared by the two orientations.
 */
namespace Dovra.Menus;

/// <summary>The choice of worlds: a carousel in landscape, a scrolling row in portrait.</summary>
public static class WorldMenuScreen
{
    /// <summary>The worlds go round the circle this often, so that the front one has both neighbours in view.</summary>
    private const int Laps = 3;

    /// <summary>
    /// Also sets how far an arrow press pushes the row, and through the first card's size the
    /// padding at its ends.
    /// </summary>
    private const float RowCardWidth = 528;
    private const float RowCardHeight = 768;

    public static Widget Build(StoryModeManager story, Func<StoryWorld, StoryModeWorldLayoutProvider> layoutOf)
    {
        // Made outside the orientation callback because it is used twice: the carousel gets it to
        // fade, and the pile lays it over the header as well as the cards.
        var cover = CarouselView.IntroCover();
        var menu = Oriented(isLandscape => isLandscape ? Circle(story, layoutOf, cover) : Strip(story, layoutOf));
        return Pile(
                Column(
                        StoryScreen.Header("STORY MODE", story.storyModedBackPressed),
                        Text("Choose a world").Shadowed(),
                        menu.Growing()
                    )
                    .Spaced(Theme.Tight)
                    .Padded(new(0, 0, 0, Theme.Gap)),
                cover
            )
            .Hidden();
    }

    private static Widget Circle(
        StoryModeManager story,
        Func<StoryWorld, StoryModeWorldLayoutProvider> layoutOf,
        Widget cover
    )
    {
        var carousel = new StoryModeCarousel { fadeCanvasGroup = cover };
        var view = new CarouselView(carousel);
        var circle = view.Add(new Node("worlds").With(carousel));
        // The index runs on through the laps, 0 to 14 for five worlds; 7 is the river in the
        // second lap. The carousel item stores this number as the selection, so a change to Laps
        // or to the order of the worlds changes what a stored number points at.
        foreach (var (index, world) in Enumerable.Repeat(StoryWorld.all, Laps).SelectMany(lap => lap).Index())
        {
            var card = new CarouselCard($"{world.picture} card");
            card.face.AddRange(Face(world));
            // Each lap has its own node and card, but layoutOf gives the same layout for the same
            // world, so its copies open one grid.
            circle
                .Add(new Node(world.folder))
                .Attach(
                    new StoryModeWorldCarouselItem
                    {
                        card = card,
                        index = index,
                        swipeGesture = view.swipe,
                        storyModeManager = story,
                        layoutProvider = layoutOf(world),
                        world = world,
                    }
                );
        }
        return view;
    }

    /// <summary>
    /// False sorts before true and the sort is stable, so the row runs garden, river, mountain, sky
    /// and then the classic boards.
    /// </summary>
    private static Widget Strip(StoryModeManager story, Func<StoryWorld, StoryModeWorldLayoutProvider> layoutOf)
    {
        // The row opens at its start, where a new player should find the first levels.
        var cards = StoryWorld.all.OrderBy(world => world.allUnlocked).Select(RowCard).ToList();
        // The cards are already a list, so cards[0] below is the widget that stands in this row. A
        // lazy sequence would build another one, which is never laid out here.
        var row = Row(cards).Spaced(Theme.Loose);
        var scroller = Scroller(row, Axis.Horizontal).Set(view => view.BarColor = Color.Clear);
        // One card and the gap after it, scaled by the friction and cut to a whole number. The gap
        // has to match the row's spacing above.
        var arrows = new ScrollViewTrigger(scroller, (int)((RowCardWidth + Theme.Loose) * ScrollView.Friction));
        // The first card's width can serve for both ends because RowCard gives all cards one size:
        // a scroller 1080 wide leaves (1080 - 528) / 2 = 276 on either side.
        return Column(
                scroller,
                Row(IconButton("back", arrows.onLeftClick).Named("previous"), IconButton("next", arrows.onRightClick))
                    .Spaced(Theme.ButtonWidth)
            )
            .Spaced(Theme.Inset)
            .Justified(Align.Center)
            .With(
                new StoryModeWorldMenu
                {
                    horizontalLayout = row,
                    menuRect = scroller,
                    firstItem = cards[0],
                }
            );

        // The button passes the world's folder as the analytics name, which is also what the
        // carousel's nodes are called, so both orientations report the same name.
        Widget RowCard(StoryWorld world) =>
            new StoryModeWorld(story, layoutOf(world), world)
                .Holding(Face(world))
                .Named($"{world.picture} card")
                .Sized(RowCardWidth, RowCardHeight);
    }

    /// <summary>
    /// Makes new widgets on each call, since every card needs its own. Later ones lie on top:
    /// picture, frame, then the text plate.
    /// </summary>
    private static Widget[] Face(StoryWorld world) =>
        [
            new Picture(world.texture) { Fit = PictureFit.Cover, Radius = Theme.PanelRadius },
            new Widget().On(Theme.CardFrame),
            Column(Title(world.title), Line(world.blurb).Small())
                .Spaced(0)
                .On(Theme.Plate with { Fill = Theme.Ink })
                .Padded(new(Theme.Loose, Theme.Tight, Theme.Loose, Theme.Gap))
                .Margined(Theme.Gap)
                .Aligned(Align.Stretch, Align.End),
        ];
}
