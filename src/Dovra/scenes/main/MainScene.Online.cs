/*
 * Links the managers behind matches, challenges and leagues, then builds their screens.
 * matchingManager is the hub: the results, challenge and match league managers all point back to
 * it. Some links run in circles, so they are set on finished objects instead of being passed to
 * constructors.
 */
namespace Dovra.Scenes;

internal sealed partial class MainScene
{
    private readonly MatchingManager matchingManager = new();
    private readonly ChallengeManager challengeManager = new();
    private readonly ChallengePanel challengePanel = new();
    private readonly MatchLeaderboardManager matchLeaderboardManager = new();
    private readonly LeaderboardManager leaderboardManager = new();

    private void BuildOnline()
    {
        AddServices(matchingManager);
        BuildMatches();
        BuildChallenges();
        BuildLeagues();
    }

    private void BuildMatches()
    {
        matchingManager.profileManager = profileManager;
        matchingManager.gameManager = gameManager;
        matchingManager.facebookManager = facebookManager;
        matchingManager.playerMatchingManager = new() { gameManager = gameManager };
        // The leaderboardManager set here is the match league's, not this class's field of the
        // same name, which serves the score leagues. This object and playerMatchingManager must
        // both be in place before the screens below read them.
        matchingManager.matchResultsManager = new()
        {
            gameManager = gameManager,
            matchingManager = matchingManager,
            leaderboardManager = matchLeaderboardManager,
            controller = new() { facebookManager = facebookManager },
        };

        // Playing again opens the search over the results' backdrop.
        pages.AddRange(
            MatchResultsScreen.Build(matchingManager.matchResultsManager, matchingManager.leagueArrows),
            SearchScreen.Build(matchingManager.playerMatchingManager)
        );
        // The match list is a dialog that a game start hides. The results and search pages above
        // are not registered for that.
        AddDialogs(MatchListScreen.Build(matchingManager));
    }

    private void BuildChallenges()
    {
        challengePanel.matchingManager = challengeManager.matchingManager = matchingManager;
        challengeManager.profileManager = profileManager;
        challengeManager.layoutSelectorDialog = layoutSelector;
        // The controller and its manager refer to each other. The dialog's builder below reads the
        // controller back from the manager, so it has to be assigned first.
        challengeManager.challengeDialogController = new()
        {
            challengeManager = challengeManager,
            facebookManager = facebookManager,
        };
        AddDialogs(ChallengeScreens.ChallengeDialog(challengeManager.challengeDialogController));
    }

    private void BuildLeagues()
    {
        matchLeaderboardManager.profileManager = profileManager;
        matchLeaderboardManager.gameManager = gameManager;
        matchLeaderboardManager.matchingManager = matchingManager;
        AddDialogs(MatchLeagueScreen.Build(matchLeaderboardManager));

        // The score leagues use the board renderer that BuildTable registered as a service, not
        // one of the preview renderers.
        leaderboardManager.boardRenderer = boardRenderer;
        pages.Add(ScoreLeagueScreen.Build(leaderboardManager));
    }
}
