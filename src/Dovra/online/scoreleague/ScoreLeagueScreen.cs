/*
 * Builds the widgets of the score league page and wires them to a LeaderboardManager. LayoutPanel
 * and TablePanel store the widgets that change later in the manager's LeaderboardUi and its
 * Leaderboard, while the buttons call back into the manager. The manager uses those fields without
 * null checks, so the page must be built before the league is enabled and reloads.
 */
namespace Dovra.Online;

/// <summary>The layout beside its table, or in portrait above it.</summary>
internal static class ScoreLeagueScreen
{
    private const float LayoutPanelWidth = 448;
    private const float LayoutPanelHeight = 400;
    private const float WidestBody = 1232;

    /// <summary>
    /// The league's boardRenderer must be assigned beforehand, because LayoutPanel reads its
    /// renderTexture.
    /// </summary>
    public static Widget Build(LeaderboardManager league)
    {
        var board = league.leaderboardUi.boardTemplate;
        var layoutPanel = LayoutPanel(league);
        var body = Row(layoutPanel, TablePanel(league).Growing()).AtMost(WidestBody).Growing();
        return Page(Title("").As(out board.titleText), league.hide, body)
            .Named("score league")
            .With(league, board)
            .With(
                new Reflow(landscape =>
                {
                    // One dimension is fixed per orientation and the other set back to null;
                    // otherwise a turn from landscape to portrait would keep the 448 width beside
                    // the new 400 height.
                    body.Axis = landscape ? Axis.Horizontal : Axis.Vertical;
                    layoutPanel.Width = landscape ? LayoutPanelWidth : null;
                    layoutPanel.Height = landscape ? null : LayoutPanelHeight;
                })
            );
    }

    private static Widget LayoutPanel(LeaderboardManager league)
    {
        var ui = league.leaderboardUi;
        var history = Secondary("history", league.toggleHistoryMode, "calendar").Wide(Theme.ButtonWidth + Theme.Gap);
        // setActiveTab rewrites this label, as the button names the mode it leads to.
        ui.historyButtonText = history.Label;
        return Panel(
                Pile(new Picture(league.boardRenderer.renderTexture)).On(Theme.Well).Growing(),
                Row(
                    IconButton("back", league.prevLayoutClicked).Named("previous layout").As(out ui.prevButton),
                    Title("").Growing().As(out ui.boardTemplate.layoutText),
                    IconButton("next", league.nextLayoutClicked).Named("next layout").As(out ui.nextButton)
                ),
                Row(
                    Icon("clock", Theme.Gold),
                    Column(
                            Line("Time left", Theme.Muted).Small().Left(),
                            Strong("").Left().As(out ui.boardTemplate.endAtText)
                        )
                        .Spaced(0)
                        .Justified(Align.Center)
                        .Growing(),
                    history
                )
            )
            .Padded(Theme.Gap);
    }

    private static Widget TablePanel(LeaderboardManager league)
    {
        var ui = league.leaderboardUi;
        var board = ui.boardTemplate;
        // In the order of LeaderboardManager.Tab, whose values index this array: a swapped pair
        // would mark and hide the wrong tab.
        ui.tabs =
        [
            new LeagueTab("DAILY", league.dailyTabClicked).Growing(),
            new LeagueTab("WEEKLY", league.weeklyTabClicked).Growing(),
            new LeagueTab("MONTHLY", league.monthlyTabClicked).Growing(),
            new LeagueTab("ALL TIME", league.allTimeTabClicked).Growing(),
        ];
        // The note lies within the player's own row. Leaderboard.show turns it on just when it
        // clears that row's texts, so the two don't overlap.
        board.unplacedNote = board.you.Add(
            Line("Your best score in a match earns you a place.", Theme.Muted)
                .Small()
                .Floating(Align.Center, Align.Center)
        );
        // Piled with the table, so the spinner takes no room of its own and the rows stay put when
        // it goes.
        ui.spinner = BusySpinner();
        return Panel(
                Row(ui.tabs).Spaced(Theme.Tight),
                Pile(LeagueRow.table([.. board.entries, Rule().Margined(new(0, 4)), board.you]), ui.spinner).Growing()
            )
            .Padded(Theme.Gap);
    }
}
