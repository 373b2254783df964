namespace Dovra.Online;

public sealed partial class LeaderboardManager : Component
{
    public void show() { }
}
