/*
 * Holds the league dialog's widgets and writes the standings into a fixed set of rows.
 * MatchLeagueScreen.Build assigns the widget fields, so it must run before other calls;
 * MatchLeaderboardManager then calls show and, once data is there, populate. The loading, none and
 * list panels share one spot, and setActivePanel keeps just one of them active.
 */
namespace Dovra.Online;

/// <summary>The match league's board: the ten best, and under them the player if placed lower.</summary>
public sealed class MatchLeaderboard
{
    public readonly PrizeTable prizes = new();
    /// <summary>
    /// The extra row past the table's places is for a player ranked below them.
    /// </summary>
    public readonly MatchLeaderboardItem[] items =
    [
        .. Enumerable.Range(0, LeagueRow.Places + 1).Select(_ => new MatchLeaderboardItem()),
    ];

    public DialogController dialogController = null!;
    public Widget canvasGroup = null!;
    public Label title = null!;
    public Widget loading = null!;
    public Widget none = null!;
    public Widget listItems = null!;
    public LeagueTab todayButton = null!;
    public LeagueTab allTimeButton = null!;
    public Widget historyButtons = null!;
    public Button nextButton = null!;
    public Button prevButton = null!;

    public void show(string heading)
    {
        title.Text = heading;
        // A history request may have turned input off, and its answer is dropped if the league was
        // loaded anew meanwhile.
        setInteractive(true);
        showLoading();
        dialogController.open();
    }

    public void close() => dialogController.close();

    public bool isShown() => dialogController.Node.IsActive;

    public void showLoading() => setActivePanel(loading);

    public void hideLoading() => setActivePanel(listItems);

    public void showNone() => setActivePanel(none);

    public void setInteractive(bool isInteractive) => canvasGroup.Interactable = isInteractive;

    /// <param name="position">The player's own place and points, if placed.</param>
    public void populate(int userId, JsonList? leaders, JsonMap? position)
    {
        hideLoading();
        var ownRank = position?.number("rank");
        var own = position?.textForm("points") is { } points ? ownStanding(points) : null;
        // Rows without a user id or points are dropped and the rest move up, since places follow
        // the list's order.
        var standings = (leaders?.maps ?? []).Select(read).OfType<Standing>().ToList();
        for (var place = 1; place <= LeagueRow.Places; place++)
            items[place - 1].set(place, standings.ElementAtOrDefault(place - 1), prizes.getPrizeForRank(place));

        // A player ranked exactly Places is already in the table, so the extra row starts at
        // Places + 1.
        if (own is not null && ownRank is > LeagueRow.Places and var rank)
            items[^1].set(rank, own, prizes.getPrizeForRank(rank));
        else
            items[^1].SetActive(false);

        // The player's own row takes its name and picture from the local profile when the position
        // brings points.
        Standing? read(JsonMap row) =>
            row.number("user_id") is not { } id || row.textForm("points") is not { } rowPoints ? null
            : id == userId && own is not null ? own
            : new(row.displayName("name") ?? "", rowPoints, row.text("fbid"), isOwn: id == userId);
    }

    private static Standing ownStanding(string points) =>
        new(
            ProfileManager.instance.getPlayerName() ?? "",
            points,
            InstanceManager.instance.facebookManager.getFbid(),
            isOwn: true
        );

    private void setActivePanel(Widget panel)
    {
        foreach (var other in new[] { loading, none, listItems })
            other.SetActive(other == panel);
    }
}
