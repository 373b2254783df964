/*
 * Builds the animated lesson in a landscape and a portrait form, each with its own diagram, clip
 * and player. Build puts both under a hidden, blocking root, whose InstructionAnimationManager
 * shows the form that fits the window. Form describes the lesson as a chain of steps that becomes
 * one clip, and an InstructionsController loops it.
 */
namespace Dovra.Game;

/// <summary>The lesson before a game: a hand clears a tiny board.</summary>
internal static class AnimatedInstructionsScreen
{
    private const float TileWidth = 88;
    private const float TableHeight = 320;
    private const float PortraitTableHeight = 440;
    private const float CaptionHeight = 72;

    public static Widget Build(GameManager game)
    {
        var (landscape, portrait) = (Form(game, isLandscape: true), Form(game, isLandscape: false));
        return Pile(landscape, portrait)
            .Named("instructions")
            .Blocking()
            .Hidden()
            .With(
                new InstructionAnimationManager { landscape = landscape, portrait = portrait },
                new FpsContoller(),
                new StarsTrigger()
            );
    }

    private static Widget Form(GameManager game, bool isLandscape)
    {
        // These two lie one layer above the row, each over halves of two tiles: 1.5 covers tiles 1
        // and 2, and 3.5 covers tiles 3 and 4.
        TilePlace topLeft = new(1.5f, 0, 1),
            topRight = new(3.5f, 0, 1);
        TilePlace[] row = [.. Enumerable.Range(0, 6).Select(x => new TilePlace(x, 0, 0))];
        string[] names = ["DragonRed", "Coin5", "Spring", "Winter", "Coin5", "DragonRed"];
        var diagram = new TileDiagram(TileWidth, [.. names.Zip(row), ("Bamboo3", topLeft), ("Bamboo3", topRight)]);
        var hint = Row(Icon("hint", Theme.Gold), Strong("HINT").Small())
            .Spaced(Theme.Tight)
            .On(Theme.SecondaryFace)
            .Padded(new(Theme.Gap, Theme.Tight))
            .Aligned(Align.End, Align.End)
            .Margined(Theme.Gap);
        var table = FeltPatch(diagram).Holding(hint).Tall(isLandscape ? TableHeight : PortraitTableHeight).Growing(0);
        var caption = Text("").Tall(CaptionHeight);

        // The steps must follow the rules of the game. With the upper pair gone, row[1] is still
        // shut in by its neighbours and is refused. Taking tiles 0 and 5 frees 1 and 4, and these
        // in turn free the two seasons. A change to the names or places must keep this order
        // playable.
        var clip = new Lesson(table, diagram, caption)
            .Say("Pick two tiles with the same face to remove them.")
            .Match(topLeft, topRight)
            .Say("Dimmed tiles are blocked. A tile is free when nothing lies on it and its left or right side is open.")
            .Refuse(row[1])
            .Match(row[0], row[5])
            .Say("Can't see a pair? Ask for a hint.")
            .Hint(hint, row[1], row[4])
            .Match(row[1], row[4])
            .Say("Any two seasons match, and so do any two flowers. Clear the board to win!")
            .Match(row[2], row[3])
            .ToClip();

        var player = new ClipPlayer(clip);
        var never = Secondary("NEVER SHOW AGAIN", game.instructionsNeverShowAgainRequested);
        var skip = Primary("SKIP", game.instructionsSkipRequested).OnEscape();
        var panel = Panel(
            Title("HOW TO PLAY"),
            Rule(),
            table,
            caption,
            isLandscape ? Buttons(never, skip) : Column(never, skip)
        );
        // The controller gets the same player that is attached here, and restarts it when it
        // stops. It needs the skip label to change the wording after the first run.
        return Modal(panel, Theme.DialogWidth + 4 * Theme.Inset)
            .Hidden()
            .With(player, new InstructionsController { anim = player, skipText = skip.Label });
    }
}
