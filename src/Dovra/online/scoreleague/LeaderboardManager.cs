/*
 * Drives the score league panel, from loading the tables to paging through them. Enabling it calls
 * reload, whose fetch ends in onLoadComplete; that fills the descriptors and goes through
 * setActiveTab to showContent, which fills the table, and onLayoutShown, which draws the layout
 * and sets the arrows. Clicks on tabs, history and the previous arrow join that path further
 * along. The fields mode and tab select the one descriptor on view, and each descriptor keeps its
 * own layout index.
 */
namespace Dovra.Online;

/// <summary>The score leagues: each layout's best scores in four periods, and in the period before each.</summary>
public sealed class LeaderboardManager : Component
{
    /// <summary>
    /// The numeric values index both the columns of descriptors and LeaderboardUi.tabs, so the
    /// order here must match both.
    /// </summary>
    public enum Tab
    {
        DAILY,
        WEEKLY,
        MONTHLY,
        ALL_TIME,
    }

    private enum Mode
    {
        CURRENT,
        HISTORY,
    }

    private const string HistoryMark = "<color=#939393>(history)</color>";

    public readonly LeaderboardUi leaderboardUi = new();
    public BoardRenderer boardRenderer = null!;

    /// <summary>By <see cref="Mode"/> and <see cref="Tab"/>.</summary>
    private readonly LeaderboardDescriptor[,] descriptors =
    {
        {
            new("daily", "daily league", Theme.LeagueCurrent),
            new("weekly", "weekly league", Theme.LeagueCurrent),
            new("monthly", "monthly league", Theme.LeagueCurrent),
            new("all_time", "all time league", Theme.LeagueCurrent),
        },
        {
            new("daily_history", $"daily league {HistoryMark}", Theme.LeagueHistory),
            new("weekly_history", $"weekly league {HistoryMark}", Theme.LeagueHistory),
            new("monthly_history", $"monthly league {HistoryMark}", Theme.LeagueHistory),
            new("all_time_history", "all time league (history)", Theme.LeagueHistory),
        },
    };

    private Routine? lastFetch;
    /// <summary>
    /// Null until a submission has finished; setCurrentLayout then finds no table and leaves the
    /// index alone.
    /// </summary>
    private string? lastSubmittedLayout;
    private Action? onComplete;
    private Mode mode;
    private Tab tab;

    private LeaderboardDescriptor activeLeaderboardDescriptor => descriptors[(int)mode, (int)tab];
    private Leaderboard board => leaderboardUi.boardTemplate;

    public void show() => Node.SetActive(true);

    public void hide() => Node.SetActive(false);

    public void dailyTabClicked() => setActiveTab(mode, Tab.DAILY);

    public void weeklyTabClicked() => setActiveTab(mode, Tab.WEEKLY);

    public void monthlyTabClicked() => setActiveTab(mode, Tab.MONTHLY);

    public void allTimeTabClicked() => setActiveTab(mode, Tab.ALL_TIME);

    /// <summary>
    /// The all time tab is hidden in history, so coming from it leads to the daily history. Other
    /// tabs are kept in both directions.
    /// </summary>
    public void toggleHistoryMode()
    {
        if (mode == Mode.HISTORY)
            setActiveTab(Mode.CURRENT, tab);
        else
            setActiveTab(Mode.HISTORY, tab == Tab.ALL_TIME ? Tab.DAILY : tab);
    }

    /// <summary>
    /// Leaderboard.next moves the descriptor and shows the table itself, so only the layout picture
    /// and the arrows remain to be updated.
    /// </summary>
    public void nextLayoutClicked()
    {
        board.next(activeLeaderboardDescriptor);
        onLayoutShown();
    }

    public void prevLayoutClicked()
    {
        activeLeaderboardDescriptor.prev();
        showContent();
    }

    public void reload()
    {
        // Only one fetch may be pending, or an older answer could arrive later and overwrite the
        // newer tables.
        lastFetch?.Stop();
        setActiveTab(Mode.CURRENT, Tab.DAILY);
        leaderboardUi.spinner.SetActive(true);
        // Must follow setActiveTab, which has just filled the rows from the last load; clearing
        // first would leave those old rows under the spinner.
        board.clear();
        lastFetch = StartRoutine(ScoreScript.fetchLatest(onLoadComplete));
    }

    /// <summary>Sends a score while the panel is open, and then shows its layout's table.</summary>
    /// <param name="onComplete">Runs when the panel is closed.</param>
    public void submitScore(string layout, uint score, Action? onComplete)
    {
        leaderboardUi.spinner.SetActive(true);
        // Kept until OnDisable: closing the panel runs it, not the end of the submission.
        this.onComplete = onComplete;
        StartRoutine(
            ScoreScript.submit(
                layout,
                score,
                () =>
                {
                    // Set before reload so that the refreshed tabs open on this layout.
                    // ScoreScript.submit gets here after failed attempts too.
                    lastSubmittedLayout = layout;
                    reload();
                }
            )
        );
    }

    protected override void OnEnable() => reload();

    protected override void OnDisable() => Utils.runOnce(ref onComplete);

    /// <summary>Without an answer the tables of the last load stay.</summary>
    private void onLoadComplete(JsonMap? boards)
    {
        foreach (var descriptor in descriptors)
            if (boards?.map(descriptor.key) is { } period)
                descriptor.load(period, ProfileManager.instance.getPlayerName() ?? "");
        leaderboardUi.spinner.SetActive(false);
        setActiveTab(Mode.CURRENT, Tab.DAILY);
    }

    private void setActiveTab(Mode newMode, Tab newTab)
    {
        (mode, tab) = (newMode, newTab);
        leaderboardUi.historyButtonText.Text = mode == Mode.CURRENT ? "history" : "current";
        var tabs = leaderboardUi.tabs;
        for (var i = 0; i < tabs.Length; i++)
            tabs[i].isChosen = i == (int)tab;

        // All time has no period before it.
        tabs[(int)Tab.ALL_TIME].SetActive(mode == Mode.CURRENT);
        // Runs on every tab change, so once a score was submitted, its layout is chosen again
        // wherever the period has a table for it, even if the player had paged away.
        activeLeaderboardDescriptor.setCurrentLayout(lastSubmittedLayout);
        showContent();
    }

    private void showContent()
    {
        board.show(activeLeaderboardDescriptor);
        onLayoutShown();
    }

    private void onLayoutShown()
    {
        // A period without tables still draws a layout, since getCurrentLayout falls back to a
        // default name.
        boardRenderer.renderBoard(activeLeaderboardDescriptor.getCurrentLayout());
        updateNextPreviousButtons();
    }

    private void updateNextPreviousButtons()
    {
        leaderboardUi.prevButton.Interactable = activeLeaderboardDescriptor.isPreviousAvailable();
        leaderboardUi.nextButton.Interactable = activeLeaderboardDescriptor.isNextAvailable();
    }
}
