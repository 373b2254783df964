/*
 * Shows up to two records on a plate. For each call, show blanks the line of a missing record and
 * hides the whole plate if both are missing, so a later call with a record brings it back.
 */
namespace Dovra.Online;

/// <summary>The two top scores on the layout that was just played.</summary>
internal sealed class MatchHighscoreGroup : Stack
{
    private readonly Label allTimeText = Line("", Theme.Gold).Small();
    private readonly Label todayText = Line("").Small();

    public MatchHighscoreGroup()
        : base(Axis.Vertical, 2)
    {
        this.On(Theme.Plate).Padded(new(Theme.Loose, Theme.Tight));
        AddRange(allTimeText, todayText);
    }

    public void show(TopScore? allTime, TopScore? today)
    {
        allTimeText.Text = allTime is null ? "" : $"TOP ALL-TIME: {allTime.name}: {allTime.score}";
        todayText.Text = today is null ? "" : $"TOP TODAY: {today.name}: {today.score}";
        SetActive(allTime is not null || today is not null);
    }
}
