namespace Dovra.Online;

/// <summary>The start screen's banner for the newest open challenge. It keeps the challenge while that screen is away.</summary>
public sealed class ChallengePanel
{
    public MatchingManager matchingManager = null!;

    private readonly List<(Widget Content, Label ChallengerName)> banners = [];
    private string? matchHash;

    public ChallengePanel() => instance = this;

    public static ChallengePanel instance { get; private set; } = null!;

    /// <summary>A banner for one copy of the start screen.</summary>
    public Widget newBanner()
    {
        var content = ChallengeScreens.Banner(this, out var challengerName);
        banners.Add((content, challengerName));
        return content;
    }

    /// <summary>Without a hash the banner goes down.</summary>
    public void setActiveChallenges(string? matchHash, string? challengerName)
    {
        this.matchHash = matchHash;
        foreach (var banner in banners)
        {
            banner.ChallengerName.Text = challengerName ?? "";
            banner.Content.SetActive(!string.IsNullOrEmpty(matchHash));
        }
    }

    public void onAccept() => answer("accept", matchingManager.onAcceptChallenge);

    public void onDecline() => answer("decline", matchingManager.onDeclineChallenge);

    private void answer(string choice, Action<string> send)
    {
        if (matchHash is not { } hash)
            return;
        Analytics.DesignEvent($"totals:challenge_offer:{choice}");
        setActiveChallenges(null, null);
        send(hash);
    }
}
