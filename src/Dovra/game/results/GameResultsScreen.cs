/*
 * Builds the results panel as two complete forms, landscape and portrait, piled on each other and
 * hidden until the manager shows them. Form creates a ResultsDialog for each and hands it its
 * labels and buttons through out arguments, so the dialog can fill them later without knowing the
 * layout. What depends on the outcome is left to onShown, and Entrance writes the clip that brings
 * the parts in.
 */
namespace Dovra.Game;

internal static class GameResultsScreen
{
    private const float EmblemSize = 200;
    private const float FirstRowAt = 0.3f;
    private const float RowStep = 0.08f;
    private const float PopSeconds = 0.3f;

    public static Widget Build(ResultsManager manager, GameManager game)
    {
        // Each form has widgets and a ResultsDialog of its own; the manager fills whichever is
        // active, so a change of orientation needs no rebuilding.
        var (landscape, portrait) = (Form(game, isLandscape: true), Form(game, isLandscape: false));
        (manager.landscape, manager.portrait) = (landscape, portrait);
        return Pile(landscape, portrait).Hidden().With(manager, new BringToFront()).OnEscape(game.onResultContinue);
    }

    private static DialogFrame Form(GameManager game, bool isLandscape)
    {
        var results = new ResultsDialog();
        // The order here is both the order on screen and the order of appearance in Entrance. The
        // rule counts as a row there too, so it takes a step of its own.
        Widget[] rows =
        [
            Row("Time taken", out results.timeTakenText),
            Rule(),
            Row("Pair points", out results.normalPointsText),
            Row("Combo bonus", out results.comboBonusText),
            Row("Win bonus", out results.winBonusText),
            Row("Time bonus", out results.timeBonusText),
            Row("No-hint bonus", out results.hintBonusText),
            Row("No-undo bonus", out results.undoBonusText),
        ];
        var sums = Column(rows).Spaced(Theme.Tight).On(Theme.Card).Padded(Theme.Loose);

        var emblem = Pile(Rays(EmblemSize * 1.6f).As(out var rays), Art("trophy", EmblemSize).As(out var art));
        var verdict = Column(
                emblem,
                Title("").As(out results.finalScoreText),
                Strong("NEW HIGH SCORE!")
                    .On(Theme.DangerFace)
                    .Padded(new(Theme.Loose, Theme.Tight))
                    .Centered()
                    .As(out results.highScoreNotice)
            )
            .Justified(Align.Center);

        var solution = Secondary("SOLUTION", game.showSolution, "eye").As(out results.showSolutionButton);
        var stats = Secondary("STATS", game.statsRequested, "stats").As(out results.statsButton);
        var onward = Primary("CONTINUE", game.onResultContinue);
        var dialog = isLandscape
            ? Dialog(
                    "RESULTS",
                    Row(verdict.Growing(), sums.Growing()).Spaced(Theme.Inset),
                    Buttons(solution, stats, onward)
                )
                .Widened()
            : Dialog("RESULTS", verdict, sums, Buttons(solution, stats), onward);

        // The form is built before the outcome is known, so gameWon is read at each showing.
        // Title, picture and rays are all set both ways, which clears what an earlier game left.
        results.onShown = () =>
        {
            dialog.Title.Text = game.gameWon ? "BOARD CLEARED" : "GAME OVER";
            art.Texture = Assets.Image(game.gameWon ? "art/trophy" : "art/teapot");
            rays.SetActive(game.gameWon);
        };
        return dialog.With(results, new ClipPlayer(Entrance(dialog, rows, emblem, results)));
    }

    /// <summary>The sums come in one by one, then the total.</summary>
    private static Clip Entrance(Widget form, Widget[] rows, Widget emblem, ResultsDialog results)
    {
        // With 8 rows the total starts at 0.3 + 8 * 0.08 = 0.94 seconds and the clip lasts 1.54.
        // The last row starts at 0.86 and is still fading in when the total appears.
        var totalAt = FirstRowAt + rows.Length * RowStep;
        var clip = new Clip(totalAt + 2 * PopSeconds);
        foreach (var (index, row) in rows.Index())
        {
            var at = FirstRowAt + index * RowStep;
            clip.Alpha(row, (at, 0), (at + PopSeconds, 1));
        }
        // The sound is chosen when the clip reaches the total, not here, because Show decides only
        // later whether the high score notice is active.
        return clip.At(0, () => FullFrameRate.holdFor(form, clip.Length))
            .Scale(emblem, (FirstRowAt, 0), (FirstRowAt + 2 * PopSeconds, 1, Ease.OutBack))
            .Scale(results.finalScoreText, (totalAt, 0), (totalAt + PopSeconds, 1, Ease.OutBack))
            .Scale(results.highScoreNotice, (totalAt + PopSeconds, 0), (clip.Length, 1, Ease.OutBack))
            .At(totalAt, () => AnimationAudioTrigger.playClip(results.highScoreNotice.ActiveSelf ? "star" : "tick"));
    }
}
