namespace Dovra.Online;

public sealed class MatchLeaderboardManager : Component
{
    public void showLeaderboard() { }
}
