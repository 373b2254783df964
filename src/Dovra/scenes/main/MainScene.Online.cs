namespace Dovra.Scenes;

internal sealed partial class MainScene
{
    private readonly MatchingManager matchingManager = new();
    private readonly ChallengeManager challengeManager = new();
    private readonly ChallengePanel challengePanel = new();
    private readonly MatchLeaderboardManager matchLeaderboardManager = new();
    private readonly LeaderboardManager leaderboardManager = new();

    partial void BuildOnline()
    {
        AddServices(matchingManager, challengeManager, challengePanel, matchLeaderboardManager, leaderboardManager);
    }
}
