namespace Dovra.Online;

/// <summary>One period of the score leagues: a table for each layout, and which of them is on view.</summary>
/// <param name="key">The period's name in the service's answer.</param>
/// <param name="title">Rich text.</param>
public sealed class LeaderboardDescriptor(string key, string title, Color color)
{
    /// <param name="position">The player's own place, if placed.</param>
    /// <param name="score">The player's own best score.</param>
    public sealed record LayoutLeaderboardDescriptor(
        string name,
        string playerName,
        int? position,
        string score,
        IReadOnlyList<LeaderboardEntryDescriptor> entries
    );

    public sealed record LeaderboardEntryDescriptor(string name, string score);

    private readonly List<LayoutLeaderboardDescriptor> leaderboardList = [];
    private int index;

    public string key { get; } = key;
    public string title { get; } = title;
    public Color color { get; } = color;

    /// <summary>When the period ends, on <see cref="Clock.RealTime"/>; 0 is never.</summary>
    public float endsAt { get; private set; }

    public LayoutLeaderboardDescriptor? current => leaderboardList.ElementAtOrDefault(index);

    public int count() => leaderboardList.Count;

    public bool isNextAvailable() => index < count() - 1;

    public bool isPreviousAvailable() => index > 0;

    public void next() => moveTo(index + 1);

    public void prev() => moveTo(index - 1);

    public string getCurrentLayout() => current?.name ?? "turtle";

    /// <summary>Stays where it is if the layout has no table.</summary>
    public void setCurrentLayout(string? name)
    {
        if (leaderboardList.FindIndex(table => table.name == name) is >= 0 and var found)
            index = found;
    }

    /// <summary>Replaces the tables. What cannot be read is left out.</summary>
    public void load(JsonMap period, string playerName)
    {
        endsAt = period.real("ends_in") is >= 1 and var seconds ? Clock.RealTime + seconds : 0;
        leaderboardList.Clear();
        foreach (var (layout, value) in period.map("top")?.AsEnumerable() ?? [])
            if (value is JsonMap table && table.list("top") is { } top)
                leaderboardList.Add(createBoardDescriptor(layout, playerName, table, top));
        moveTo(index);
    }

    private static LayoutLeaderboardDescriptor createBoardDescriptor(
        string layout,
        string playerName,
        JsonMap table,
        JsonList top
    ) =>
        new(
            layout,
            playerName,
            table.number("position"),
            table.textForm("score") ?? "",
            [.. top.maps.Select(readEntry)]
        );

    private static LeaderboardEntryDescriptor readEntry(JsonMap entry) =>
        new(entry.text("name") ?? "", entry.textForm("score") ?? "");

    private void moveTo(int wanted) => index = Math.Max(0, Math.Min(wanted, count() - 1));
}
