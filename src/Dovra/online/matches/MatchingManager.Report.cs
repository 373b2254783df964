namespace Dovra.Online;

// The score is sent as soon as the game ends, and the answer is held until the game's own results have been seen.
public sealed partial class MatchingManager
{
    private enum SCORE_REPORT_STATE
    {
        IDLE,
        BUSY,
        FAILED,
        SUCCESS,
    }

    private const float LeastSubmittingSeconds = 1;

    public readonly LeagueArrows leagueArrows = new();

    private SCORE_REPORT_STATE scoreReportingState;
    private MatchResult? serverResults;

    public void reportScore(int score)
    {
        if (scoreReportingState == SCORE_REPORT_STATE.BUSY)
            return;
        (serverResults, scoreReportingState) = (null, SCORE_REPORT_STATE.BUSY);
        profileManager.reportScore(currentMatch, score, onScoreReported);
    }

    /// <param name="onComplete">Only ever called with false, when the score could not be reported.</param>
    public void gameOver(int score, Action<bool> onComplete)
    {
        if (scoreReportingState is SCORE_REPORT_STATE.IDLE or SCORE_REPORT_STATE.FAILED)
            reportScore(score);
        matchResultsManager.showSubmittingScore();
        StartRoutine(awaitReport(onComplete));
    }

    public void clearLeaderboardArrows() => leagueArrows.show(up: false, down: false);

    private void onScoreReported(JsonMap? answer)
    {
        serverResults = MatchResult.read(answer);
        scoreReportingState = serverResults is null ? SCORE_REPORT_STATE.FAILED : SCORE_REPORT_STATE.SUCCESS;

        // So that the picture is at hand when the results open.
        facebookManager.getProfilePic(serverResults?.opponentFbid, _ => { });
    }

    private IEnumerator<Wait> awaitReport(Action<bool> onComplete)
    {
        yield return Wait.Seconds(LeastSubmittingSeconds);
        yield return Wait.Until(() => scoreReportingState != SCORE_REPORT_STATE.BUSY);
        doWhenScoreSubmited(serverResults, onComplete);
    }

    private void doWhenScoreSubmited(MatchResult? results, Action<bool> onComplete)
    {
        scoreReportingState = SCORE_REPORT_STATE.IDLE;
        if (results is null)
        {
            onComplete(false);
            return;
        }
        matchResultsManager.show(
            profileManager.getAvatar(),
            facebookManager.getProfilePic(results.opponentFbid),
            results
        );
        if (results.awardedPoints > 0)
            leagueArrows.show(up: true, down: false);
        else if (results.playerScore < results.opponentScore)
            leagueArrows.show(up: false, down: true);
    }
}
