/*
 * Builds the how-to-play dialog, whose five pages are piled in one place with a footer on each.
 * The footer buttons call the Instructions component, which moves the shared
 * InstructionManager.index and activates the page at that index. The InstructionManager sets the
 * index back to 0 whenever the dialog is enabled. A DesktopGameUiManager picks the mouse or the
 * touch line on the help page.
 */
namespace Dovra.Game;

/// <summary>The instructions that the player pages through.</summary>
internal static class InstructionsScreen
{
    private const float PageHeight = 400;
    private const float LargeTile = 80;
    private const float SmallTile = 56;
    private const float TinyTile = 44;
    private const float DotSize = 12;

    public static DialogFrame Build(GameManager game)
    {
        var set = new Instructions();
        var device = new DesktopGameUiManager();
        // This order is the page order. The footers take their count from the array, so a new page
        // needs no more than an entry here.
        Widget[] contents = [Pairs(), FreeTiles(), SeasonsAndFlowers(), Scoring(), Help(device)];
        Widget[] pages =
        [
            .. contents.Select(
                (content, index) =>
                    Column(content.Tall(PageHeight), Footer(set, index, contents.Length, game.instructionsClosed))
            ),
        ];
        // Assigned afterwards because the footers bind to methods of the set, which therefore has
        // to exist before the pages do.
        set.pages = pages;
        return Dialog("HOW TO PLAY", Pile(pages).With(set))
            .Closable(game.instructionsClosed)
            .With(new InstructionManager { instructions = [set] }, device);
    }

    /// <summary>
    /// Indices 0 and 4 are the two red dragons, the one matching pair in the spread.
    /// </summary>
    private static Widget Pairs() =>
        Topic(
            "Match pairs",
            FeltPatch(
                Selected(TileDiagram.Spread(LargeTile, "DragonRed", "Coin5", "Bamboo3", "Eastwind", "DragonRed"), 0, 4)
            ),
            Text("Pick two tiles with the same face to remove them. Clear the whole board to win.")
        );

    /// <summary>
    /// The green dragon at 2.5 lies over halves of Coin3 and Westwind and blocks both. Number7 is
    /// uncovered but has a neighbour on either side, so it is blocked too. Bamboo2, Coin8 and the
    /// dragon itself are free.
    /// </summary>
    private static Widget FreeTiles() =>
        Topic(
            "Only free tiles",
            FeltPatch(
                new TileDiagram(
                    LargeTile,
                    ("Bamboo2", new(0, 0, 0)),
                    ("Number7", new(1, 0, 0)),
                    ("Coin3", new(2, 0, 0)),
                    ("Westwind", new(3, 0, 0)),
                    ("Coin8", new(4, 0, 0)),
                    ("DragonGreen", new(2.5f, 0, 1))
                )
            ),
            Text("A tile is free when nothing lies on it and its left or right side is open. Blocked tiles are dimmed.")
        );

    private static Widget SeasonsAndFlowers() =>
        Topic(
            "Seasons and flowers",
            FeltPatch(
                Column(
                    TileDiagram.Spread(SmallTile, TileNames.seasons),
                    TileDiagram.Spread(SmallTile, TileNames.flowers)
                )
            ),
            Text("Any season matches any other season, and any flower any other flower.")
        );

    private static Widget Scoring() =>
        Topic(
            "Points and combos",
            FeltPatch(
                Column(
                        Worth("Suits", "Number1", "Bamboo4", "Coin2"),
                        Worth("Winds, dragons", "Southwind", "DragonGreen", "DragonRed"),
                        Worth("Seasons, flowers", "Summer", "Winter", "Plum")
                    )
                    .Spaced(Theme.Tight)
                    .Padded(new(Theme.Gap, 0))
            ),
            Text("Remove pairs of one kind in a row for a combo: each step doubles the points.")
        );

    private static Widget Help(DesktopGameUiManager device)
    {
        var mouse = Tool("zoom-in", "Turn the wheel to zoom, drag to pan.");
        var touch = Tool("zoom-in", "Pinch to zoom, drag to pan.");
        // Both lines are built and placed on the page. The device component switches one of them
        // off in its OnStart, so they must be in its lists before then.
        device.enableForDesktop.Add(mouse);
        device.disableForDesktop.Add(touch);
        return Topic(
                "When you are stuck",
                Tool("hint", "A hint marks a pair that you can take."),
                Tool("undo", "An undo puts the last pair back."),
                Tool("shuffle", "With no move left, you can buy a shuffle."),
                mouse,
                touch,
                Caption("A win without hints or undos earns extra points.")
            )
            .Spaced(Theme.Tight);
    }

    private static Stack Topic(string title, params Widget[] content) =>
        Column([Strong(title, Theme.Gold), .. content]);

    /// <summary>
    /// The points are looked up for the first name alone, so the tiles of a row must all be worth
    /// the same. They come from ScoreKeeper, which keeps the page in step with the real scoring. A
    /// first name without a tile face makes building the dialog throw.
    /// </summary>
    private static Widget Worth(string kind, params string[] names) =>
        Row(
            TileDiagram.Spread(TinyTile, names),
            Line(kind).Left().Growing(),
            Strong($"{ScoreKeeper.getScoreForPair(TileFace.find(names[0])!.type)} points", Theme.Gold)
        );

    private static Widget Tool(string icon, string text) =>
        Card(Icon(icon, Theme.Gold), Text(text).Left().Growing()).Growing();

    private static TileDiagram Selected(TileDiagram diagram, params int[] tiles)
    {
        // The indices count through Pictures.Values in its own order, which has to match the order
        // in which the tiles were given. An index past the end throws.
        foreach (var index in tiles)
            diagram.Pictures.Values.ElementAt(index).Selected = 1;
        return diagram;
    }

    /// <summary>
    /// Each page has its own footer, so its state is fixed when it is built. Of five pages, page 0
    /// has BACK disabled, and page 4 gets DONE, which closes the dialog instead of turning the
    /// page.
    /// </summary>
    private static Widget Footer(Instructions set, int page, int pageCount, Action onDone) =>
        Row(
            Secondary("BACK", set.previous).Wide(Theme.ButtonWidth).Set(back => back.Interactable = page > 0),
            Row(Enumerable.Range(0, pageCount).Select(dot => Dot(dot == page))).Spaced(Theme.Tight).Growing(),
            (page < pageCount - 1 ? Primary("NEXT", set.next) : Primary("DONE", onDone)).Wide(Theme.ButtonWidth)
        );

    private static Widget Dot(bool isCurrent) =>
        new Widget().Sized(DotSize).On(new(isCurrent ? Theme.Gold : Theme.Ivory.Faded(0.25f)) { Radius = Theme.Round });
}
