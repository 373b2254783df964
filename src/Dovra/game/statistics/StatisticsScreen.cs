/*
 * Builds the statistics dialog's widgets and wires them to the components that drive them. The
 * StatisticsDialog is created first, because the buttons bind to its handlers and the tree fills
 * its label and button fields as it is put together. The manager then receives the dialog's
 * controller, which its show and hide need, and both components are attached to the finished
 * dialog.
 */
namespace Dovra.Game;

internal static class StatisticsScreen
{
    public static Widget Build(StatsManager manager, GameManager game)
    {
        var stats = new StatisticsDialog { gameManager = game };
        // Closing runs manager.hide and then game.statsClosed; the cast to Action is what lets the
        // two methods be added into one delegate.
        var dialog = Dialog(
                "STATISTICS",
                Row(
                    IconButton("back", stats.onPreviousClicked).Named("previous layout").As(out stats.previousButton),
                    Title("", Theme.Ivory).Growing().As(out stats.boardNameText),
                    IconButton("next", stats.onNextClicked).Named("next layout").As(out stats.nextButton)
                ),
                Row(
                    Figure("medal-gold", "Highest score", Title("").As(out stats.highestScoreText)),
                    Figure(
                        "trophy",
                        "Completed",
                        Row(Title("").As(out stats.completedPercentageText), Title("%")).Spaced(0)
                    )
                ),
                Column(
                        Row("Games completed", out stats.gamesCompletedText),
                        Row("Games not completed", out stats.gamesNotCompletedText),
                        Row("Best time", out stats.bestTimeText),
                        Row("Average time", out stats.averageTimeText)
                    )
                    .On(Theme.Card)
                    .Padded(Theme.Loose)
            )
            .Closable((Action)manager.hide + game.statsClosed);
        manager.dialogController = dialog.Controller;
        return dialog.With(manager, stats);
    }

    /// <summary>
    /// The art stands left of a column that holds the value above its caption.
    /// </summary>
    private static Widget Figure(string art, string caption, Widget value) =>
        Card(Art(art, Theme.ControlHeight + Theme.Gap), Column(value, Caption(caption)).Spaced(0).Centered().Growing())
            .Padded(Theme.Gap)
            .Growing();
}
