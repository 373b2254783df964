namespace Dovra.Online;

/// <summary>The controller of head-to-head play.</summary>
public sealed partial class MatchingManager : Component
{
    public readonly LeagueArrows leagueArrows = new();

    public void beginAnySocialGameRequested(Action onFailed) { }

    public void beginSocialGameRequested(string layout, Action onFailed) { }

    public void reportScore(int score) { }

    public void gameOver(int score, Action<bool> onComplete) { }

    public void showAllMatches() { }

    public void hide() { }
}
