/*
 * Ends a game in one of four ways: board cleared, time out, no more moves, or abandoned. Each way
 * goes through processGameOver, which stops input and, once per game, settles the score and passes
 * it on to analytics, statistics and matchmaking. The first three then show the results, and the
 * action to run on leaving them waits in onResultsClosedAction until onResultContinue. Abandoning
 * skips the results and goes straight to gameOverWithAction.
 */
namespace Dovra.Game;

// The four endings, and the bookkeeping that each game gets once.
public sealed partial class GameManager
{
    private const float SecondsBeforeClosingOverlay = 1;
    private const float SecondsAfterOutOfTime = 0.5f;

    private Action? onResultsClosedAction;
    private bool isNewHighScore;

    /// <summary>The game has been counted, scored and reported.</summary>
    private bool isRecorded = true;

    public void onResultContinue() => Utils.runOnce(ref onResultsClosedAction);

    /// <summary>Gives the game up, or if it has already ended leaves it without the results.</summary>
    public void abortConfirmed()
    {
        // Counts as a loss only if no ending was recorded before; a board already cleared stays
        // won.
        processGameOver(won: false);
        // Without this, an overlay or the results still waiting on a delay could appear after the
        // player has left.
        endPendingWaits();
        proverbPanel.Node.SetActive(false);
        if (abortDialog.Node.IsActive)
            abortDialog.close();
        gameOverWithAction();
    }

    private void boardCompleteConfirmed() => gameOverWithAction();

    private void noMoreMovesConfirmed() => gameOverWithAction();

    private void outOfTimeConfirmed() => gameOverWithAction();

    private void processBoardCleared()
    {
        processGameOver(won: true);
        Utils.waitSeconds(
            this,
            SecondsBeforeClosingOverlay,
            () => fullScreenEffects.showBoardComplete(() => showResults(false, boardCompleteConfirmed))
        );
    }

    private void processOutOfTime()
    {
        // In BONUS mode play goes on, but runClock ends after this call, so the display stays at
        // 0.
        if (!outOfTimeEndsGame)
            return;
        processGameOver(won: false);
        Utils.waitSeconds(this, SecondsBeforeClosingOverlay, () => fullScreenEffects.showOutOfTime(onOverlayEnded));

        void onOverlayEnded() =>
            Utils.waitSeconds(this, SecondsAfterOutOfTime, () => showResults(true, outOfTimeConfirmed));
    }

    private void processNoMoreMoves()
    {
        processGameOver(won: false);
        showResults(true, noMoreMovesConfirmed);
    }

    private void showResults(bool enableShowSolution, Action onContinue)
    {
        // Stored before the dialog opens, so that its continue button finds the action of this
        // ending.
        onResultsClosedAction = onContinue;
        showResults(enableShowSolution);
    }

    private void showResults(bool enableShowSolution)
    {
        cameraManager.holdStill();
        resultsManager.Show(
            scoreKeeper,
            isNewHighScore,
            enableShowSolution,
            enableStatsButton: gameType != GameType.STORY
        );
    }

    private void processGameOver(bool won)
    {
        (gameOver, inputAllowed) = (true, false);
        // A second ending still blocks input, but changes neither gameWon nor the score and sends
        // no second report.
        if (isRecorded)
            return;
        (isRecorded, gameWon) = (true, won);
        RateUsDialog.incrementGamesPlayed();

        // The time left can be negative, as BONUS play goes on past 0. With 300 seconds allowed
        // and a finish 20 seconds late, -20 becomes 0, so used is 300 and the time bonus is
        // reckoned from 0.
        var remaining = MathF.Max(MathF.Min(getTimeRemaining(), rules.timeSeconds), 0);
        var used = MathF.Max(rules.timeSeconds - remaining, 0);
        scoreKeeper.setTimeUsed(used);
        // Bonuses go in before the statistics and the social score below, which read the score
        // keeper.
        if (won)
        {
            scoreKeeper.addWinBonus(rules.completeBonus);
            scoreKeeper.addTimeBonus(remaining, rules.timeBonus);
            // The count is 1 or 0: a single hint forfeits the whole bonus, and undos work
            // likewise.
            scoreKeeper.addHintBonus(hints.used == 0 ? 1 : 0, rules.hintBonus);
            scoreKeeper.addUndoBonus(undos.used == 0 ? 1 : 0, rules.undoBonus);
        }
        reportGameOver(used, remaining);

        if (gameType != GameType.STORY && currentBoard is not null)
            isNewHighScore = StatisticsDialog.updateStatistics(currentBoard, scoreKeeper, won, used);
        if (gameType == GameType.SOCIAL)
            matchingManager.reportScore(scoreKeeper.getTotalScore());
    }

    private void reportGameOver(float timeUsed, float timeRemaining)
    {
        if (gameWon)
        {
            report("ClearedBoardTimeUsed", timeUsed);
            report("ClearedBoardTimeRemaining", timeRemaining);
        }
        else
        {
            report("GameLostTimeUsed", timeUsed);
            if (remainingTiles > 0)
                report("GameLostRemainingTiles", remainingTiles);
        }
        report(gameWon ? "ResultSolved" : "ResultNotSolved");
        report("HintsRemaining", hints.remaining);
        report("HintsUsed", hints.used);
        report("UndosRemaining", undos.remaining);
        report("UndosUsed", undos.used);
        report(scoreKeeper.getShuffleUsed() ? "ShuffleUsed:true" : "ShuffleUsed:false");

        // The event name is joined from parts, as in "<game>:GameOverStats:HintsUsed"; events that
        // only mark a fact pass no value.
        void report(string what, float? value = null) =>
            Analytics.DesignEvent($"{gameAnalyticsName}:GameOverStats:{what}", value);
    }

    /// <summary>Drops all that a game was still going to do: its clock, overlays, offers, shuffle and replay.</summary>
    private void endPendingWaits()
    {
        StopAllRoutines();
        endShuffle();
        endReplay();
        fullScreenEffects.reset();
        (onResultsClosedAction, onInstructionsClosed) = (null, null);
    }
}
