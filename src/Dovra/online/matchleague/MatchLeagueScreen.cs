/*
 * Builds the league dialog and hands its widgets to league.leaderboard, whose widget fields are
 * null until then, so Build must run before the league is shown. The buttons call the manager
 * directly. A Reflow callback rearranges the same widgets for landscape or portrait rather than
 * building two layouts.
 */
namespace Dovra.Online;

/// <summary>The table with its controls beside it, or in portrait above it.</summary>
internal static class MatchLeagueScreen
{
    private const float SideWidth = 208;

    public static Widget Build(MatchLeaderboardManager league)
    {
        var board = league.leaderboard;
        board.todayButton = new("DAILY", league.setDaily);
        board.allTimeButton = new("ALL TIME", league.setAllTime);
        board.prevButton = IconButton("back", league.onPrev).Named("earlier day");
        board.nextButton = IconButton("next", league.onNext).Named("later day");
        board.historyButtons = Row(board.prevButton, board.nextButton);
        board.loading = BusySpinner();
        board.none = Column(
                Icon("calendar", Theme.Muted).Sized(Theme.ControlHeight),
                Text("No results for this day.", Theme.Muted)
            )
            .Centered();
        board.listItems = LeagueRow.table([Headings(), .. board.items]);

        var trophy = Art("trophy");
        var tabs = Row(board.todayButton, board.allTimeButton).Spaced(Theme.Tight);
        // The fixed-size pile, two buttons and a gap wide, keeps its room while the arrows shrink
        // away or are switched off, so the tabs do not shift.
        var controls = Row(
            tabs,
            Pile(board.historyButtons).Sized(2 * Theme.ControlHeight + Theme.Gap, Theme.ControlHeight)
        );
        var side = Column(trophy, controls, Caption("Win matches to climb. Each day's table pays its prizes."));
        // The three panels lie on top of each other; the board activates one at a time.
        var body = Row(side, Pile(board.loading, board.none, board.listItems).Growing()).Growing();
        // Input is switched for the body alone, so the dialog around it stays out of the lock
        // during a fetch.
        board.canvasGroup = body;

        var dialog = TallDialog("LEAGUE", body).Widened().Closable(league.hide);
        (board.title, board.dialogController) = (dialog.Title, dialog.Controller);

        // The title is empty while the table loads, and must keep its room.
        dialog.Title.MinSize = new(0, Theme.ControlHeight - Theme.Gap);
        return dialog
            .Named("match league")
            .With(
                new Reflow(landscape =>
                {
                    trophy.SetActive(landscape);
                    side.Width = landscape ? SideWidth : null;
                    body.Axis = landscape ? Axis.Horizontal : Axis.Vertical;
                    tabs.Axis = controls.Axis = landscape ? Axis.Vertical : Axis.Horizontal;
                    // In portrait the tabs stretch to share the row's width; in the narrow side
                    // column they do not grow.
                    tabs.Grow = board.todayButton.Grow = board.allTimeButton.Grow = landscape ? 0 : 1;
                })
            );
    }

    private static Widget Headings() =>
        Row(
                Spacer(),
                Line("POINTS", Theme.Muted).Small().Right().Wide(MatchLeaderboardItem.PointsWidth),
                Line("PRIZE", Theme.Muted).Small().Right().Wide(MatchLeaderboardItem.PrizeWidth)
            )
            .Padded(new(Theme.Gap, 0));
}
