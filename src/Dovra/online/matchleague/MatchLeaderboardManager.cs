/*
 * Loads the league boards once per opening and switches between tables without asking again,
 * except for days further back than those stored. showLeaderboard clears the old view and sends
 * the request, onBoards stores the answer, and the tabs and arrows then pick a table, which
 * showTable draws. historyDay counts back from today as 0, and day n is historyDays[n - 1]. It can
 * run past the stored days while one is being fetched or after a fetch has failed.
 */
namespace Dovra.Online;

/// <summary>Fetches and shows the league of match points: today's, earlier days', and that of all time.</summary>
public sealed class MatchLeaderboardManager
{
    private enum BoardMode
    {
        ALL_TIME,
        DAILY,
    }

    private const float HistoryButtonsSeconds = 0.3f;
    private const float UnpaidPrizeAlpha = 0.3f;

    public readonly MatchLeaderboard leaderboard = new();
    public ProfileManager profileManager = null!;
    public GameManager gameManager = null!;
    public MatchingManager matchingManager = null!;

    /// <summary>The final tables of earlier days, from yesterday back.</summary>
    private readonly List<JsonMap?> historyDays = [];

    /// <summary>
    /// Null before the first answer and after a failed one. Its reference also tells one opening's
    /// data from another's.
    /// </summary>
    private JsonMap? leadersData;
    /// <summary>
    /// Kept between openings, so the league returns to the tab used last.
    /// </summary>
    private BoardMode boardMode = BoardMode.DAILY;

    /// <summary>How many days back the table on view is.</summary>
    private int historyDay;

    /// <summary>
    /// The state being animated towards; while the buttons shrink it is already false though they
    /// are still active.
    /// </summary>
    private bool historyButtonsShown;

    public void showLeaderboard()
    {
        matchingManager.clearLeaderboardArrows();
        leaderboard.show("");
        updateMatchList();
    }

    public void hide() => leaderboard.close();

    public void setToday() =>
        showTable(
            BoardMode.DAILY,
            "LEAGUE - TODAY",
            leadersData?.list("today_new"),
            leadersData?.map("position_today"),
            day: 0
        );

    public void setAllTime() =>
        showTable(
            BoardMode.ALL_TIME,
            "LEAGUE - ALL TIME",
            leadersData?.list("all_time_new"),
            leadersData?.map("position_all_time"),
            historyDay
        );

    /// <summary>Back to the day that was on view last.</summary>
    public void setDaily() => showHistory(historyDay = Math.Min(historyDay, historyDays.Count));

    public void onNext() => showHistory(historyDay = Math.Max(0, historyDay - 1));

    public void onPrev()
    {
        // With only yesterday stored, the first press makes this 1 and shows historyDays[0]; the
        // second makes it 2, which exceeds the count and asks the service.
        if (++historyDay <= historyDays.Count)
            showHistory(historyDay);
        else
            fetchNextHistoryDay();
    }

    private void updateMatchList()
    {
        showTabs(null);
        Tween.Cancel(leaderboard.historyButtons);
        leaderboard.historyButtons.SetActive(historyButtonsShown = false);
        profileManager.getMatchLeaderboards(onBoards);
    }

    private void onBoards(JsonMap? boards)
    {
        (leadersData, historyDay) = (boards, 0);
        historyDays.Clear();
        if (boards?.map("prizes") is { } prizes)
            leaderboard.prizes.processPrizes(prizes);
        // Must be the first entry, because showHistory(1) reads index 0.
        if (boards?.map("history") is { } yesterday)
            historyDays.Add(yesterday);

        // Runs for a failed answer too, so that an empty board replaces the spinner behind the
        // error dialog.
        populate();
        if (boards is null)
            gameManager.showErrorDialog(ProfileManager.RefusedMessage);
    }

    private void populate()
    {
        showTabs(leadersData);
        if (boardMode == BoardMode.DAILY)
            showHistory(historyDay);
        else
            setAllTime();
    }

    private void showTabs(JsonMap? boards)
    {
        leaderboard.todayButton.SetActive(boards?.has("today_new") == true);
        leaderboard.allTimeButton.SetActive(boards?.has("all_time_new") == true);
    }

    private void showHistory(int day)
    {
        if (day == 0)
            setToday();
        else if (day <= historyDays.Count)
        {
            var table = historyDays[day - 1];
            var title = table?.textForm("date") is { } date ? $"Results: {date}" : "Results";
            // Past days get no position, so the extra row stays hidden and the player is marked
            // only if among the rows.
            showTable(BoardMode.DAILY, title, table?.list("rows"), null, day);
        }
    }

    private void fetchNextHistoryDay()
    {
        var askedFrom = leadersData;
        leaderboard.showLoading();
        // Keeps the arrows and tabs from moving historyDay before the answer arrives.
        leaderboard.setInteractive(false);
        profileManager.getLeaderboardHistory(
            historyDay,
            days =>
            {
                // The league has been opened anew since, and counts its days from the start.
                if (!ReferenceEquals(askedFrom, leadersData))
                    return;
                leaderboard.setInteractive(true);
                if (days is null)
                    leaderboard.showNone();
                else
                    leaderboard.hideLoading();
                (leaderboard.prevButton.Interactable, leaderboard.nextButton.Interactable) = (days is not null, true);
                // Entries that are not maps stay as nulls, so that each index still stands for its
                // day.
                historyDays.AddRange(days?.Select(day => day as JsonMap) ?? []);
                // After a failure historyDay exceeds the stored days, so this draws nothing and
                // the none panel stays.
                showHistory(historyDay);
            }
        );
    }

    private void showTable(BoardMode mode, string title, JsonList? leaders, JsonMap? position, int day)
    {
        var isDaily = (boardMode = mode) == BoardMode.DAILY;
        leaderboard.title.Text = title;
        (leaderboard.todayButton.isChosen, leaderboard.allTimeButton.isChosen) = (isDaily, !isDaily);
        (leaderboard.prevButton.Interactable, leaderboard.nextButton.Interactable) = (true, day > 0);
        showHistoryButtons(isDaily);
        // Without leaders the position is dropped too, so the player does not appear under an
        // empty table.
        leaderboard.populate(profileManager.getUserId(), leaders, leaders is null ? null : position);

        // Only a day's table is ever paid out.
        foreach (var item in leaderboard.items)
            item.prizeGroup.Alpha = isDaily ? 1 : UnpaidPrizeAlpha;
    }

    private void showHistoryButtons(bool shown)
    {
        if (historyButtonsShown == shown)
            return;
        var buttons = leaderboard.historyButtons;
        historyButtonsShown = shown;
        buttons.SetActive(true);
        // Stops an opposite animation still running, so that the two do not pull the scale both
        // ways.
        Tween.Cancel(buttons);
        Tween
            .Scale(buttons, new(shown ? 1 : 0), HistoryButtonsSeconds)
            .Eased(Ease.OutCubic)
            .Then(() => buttons.SetActive(shown));
        FullFrameRate.holdFor(buttons, HistoryButtonsSeconds);
    }
}
