namespace Dovra.Online;

/// <summary>The widgets of the score leagues.</summary>
public sealed class LeaderboardUi
{
    public readonly Leaderboard boardTemplate = new();
    public Widget spinner = null!;
    public Button prevButton = null!;
    public Button nextButton = null!;
    public Label historyButtonText = null!;

    /// <summary>By <see cref="LeaderboardManager.Tab"/>.</summary>
    public LeagueTab[] tabs = null!;
}
