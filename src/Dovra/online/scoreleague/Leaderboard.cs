/*
 * Fills a fixed set of rows from the table on view in a LeaderboardDescriptor, and rewrites the
 * remaining time each frame. ScoreLeagueScreen assigns the labels and the note, which must happen
 * before show or clear runs. Rows and end time are taken at the call, so newly loaded data appears
 * only when show runs again.
 */
namespace Dovra.Online;

/// <summary>Shows one layout's table of a period, and counts down to the period's end.</summary>
public sealed class Leaderboard : Component
{
    public readonly LeaderboardEntry[] entries =
    [
        .. Enumerable.Range(0, LeagueRow.Places).Select(_ => new LeaderboardEntry()),
    ];
    public readonly LeaderboardEntry you = new();
    public Label titleText = null!;
    public Label layoutText = null!;
    public Label endAtText = null!;
    public Widget unplacedNote = null!;

    private float endsAt;

    public void show(LeaderboardDescriptor period)
    {
        var table = period.current;
        (titleText.Markup, layoutText.Text, endsAt) = (period.title, table?.name ?? "", period.endsAt);
        updateEndTime();
        // Places count from 1, rows from 0. Rows beyond the end of a short or missing table are
        // set empty.
        for (var place = 1; place <= entries.Length; place++)
        {
            var row = entries[place - 1];
            if (table?.entries.ElementAtOrDefault(place - 1) is not { } entry)
                row.setEmpty(place, period.color);
            else if (place == table.position)
                row.setHighlighted(place, "you", entry.score);
            else
                row.set(place, entry.name, entry.score, period.color);
        }

        unplacedNote.SetActive(table?.position is null);
        if (table?.position is { } position)
            you.setHighlighted(position, table.playerName, table.score);
        else
            you.clear();
    }

    public void next(LeaderboardDescriptor period)
    {
        period.next();
        show(period);
    }

    public void clear()
    {
        unplacedNote.SetActive(false);
        layoutText.Text = "";
        foreach (var row in entries.Append(you))
            row.clear();
    }

    protected override void OnFrame() => updateEndTime();

    /// <summary>
    /// Zero is tested first, or a period without end would read as ended. With endsAt 500 at clock
    /// 440, 60 seconds are formatted.
    /// </summary>
    private void updateEndTime() =>
        endAtText.Text =
            endsAt == 0 ? "(never)"
            : endsAt <= Clock.RealTime ? "(ended)"
            : Utils.formatTimeFull(endsAt - Clock.RealTime);
}
