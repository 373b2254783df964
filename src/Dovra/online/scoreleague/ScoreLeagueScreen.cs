using static Dovra.Online.LeaderboardManager;

namespace Dovra.Online;

/// <summary>The layout beside its table, or in portrait above it.</summary>
internal static class ScoreLeagueScreen
{
    private const float LayoutPanelWidth = 448;
    private const float LayoutPanelHeight = 400;
    private const float WidestBody = 1232;

    private static readonly (Tab Tab, string Text)[] Tabs =
    [
        (Tab.DAILY, "DAILY"),
        (Tab.WEEKLY, "WEEKLY"),
        (Tab.MONTHLY, "MONTHLY"),
        (Tab.ALL_TIME, "ALL TIME"),
    ];

    public static Widget Build(LeaderboardManager league)
    {
        var layoutPanel = LayoutPanel(league);
        var body = Row(layoutPanel, TablePanel(league).Growing()).AtMost(WidestBody).Growing();
        return Page(Title("").As(out league.board.titleText), league.hide, body)
            .Named("score league")
            .With(league, league.board)
            .With(
                new Reflow(landscape =>
                {
                    body.Axis = landscape ? Axis.Horizontal : Axis.Vertical;
                    layoutPanel.Width = landscape ? LayoutPanelWidth : null;
                    layoutPanel.Height = landscape ? null : LayoutPanelHeight;
                })
            );
    }

    private static Widget LayoutPanel(LeaderboardManager league)
    {
        var history = Secondary("history", league.toggleHistoryMode, "calendar").Wide(Theme.ButtonWidth + Theme.Gap);
        league.historyButtonText = history.Label;
        return Panel(
                Pile(new Picture(league.boardRenderer.renderTexture)).On(Theme.Well).Growing(),
                Row(
                    IconButton("back", league.prevLayoutClicked).Named("previous layout").As(out league.prevButton),
                    Title("").Growing().As(out league.board.layoutText),
                    IconButton("next", league.nextLayoutClicked).Named("next layout").As(out league.nextButton)
                ),
                Row(
                    Icon("clock", Theme.Gold),
                    Column(
                            Line("Time left", Theme.Muted).Small().Left(),
                            Strong("").Left().As(out league.board.endAtText)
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
        league.tabs = [.. Tabs.Select(tab => new LeagueTab(tab.Text, () => league.tabClicked(tab.Tab)).Growing())];
        league.spinner = BusySpinner();
        return Panel(
                Row(league.tabs).Spaced(Theme.Tight),
                Pile(
                        LeagueRow.table([.. league.board.entries, Rule().Margined(new(0, 4)), league.board.you]),
                        league.spinner
                    )
                    .Growing()
            )
            .Padded(Theme.Gap);
    }
}
