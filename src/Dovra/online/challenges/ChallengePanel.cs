namespace Dovra.Online;

/// <summary>The start screen's banner for the newest open challenge.</summary>
public sealed class ChallengePanel : Component
{
    public ChallengePanel() => instance = this;

    public static ChallengePanel instance { get; private set; } = null!;

    public void setActiveChallenges(string? matchHash, string? challengerName) { }
}
