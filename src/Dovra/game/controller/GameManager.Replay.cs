/*
 * Plays back the board's solution after a loss. showSolution resets the tiles and starts the
 * _showSolution routine, which brings matched tiles back, fits the camera and then takes the
 * solution off pair by pair. The routine's own end and cancelShowSolution both go through
 * endReplay, which releases the frame rate and hides the cancel button, and both lead back to the
 * results. showSolutionTask is set only while a replay is running.
 */
namespace Dovra.Game;

// Showing how a lost board could have been cleared.
public sealed partial class GameManager
{
    private const float SecondsAroundRestoring = 1.2f;
    private const float RestoreGrowSeconds = 1;
    private const float SecondsPairIsShown = 0.5f;
    private const float SecondsBetweenPairs = 0.1f;

    private readonly FpsRequest replayFrameRate = new();
    private Routine? showSolutionTask;

    public void showSolution()
    {
        // Stops an earlier replay; it also hides the cancel button, so it has to come before the
        // button is shown.
        endReplay();
        fullScreenEffects.reset();
        resultsManager.hide();
        cancelSolutionButton.SetActive(true);

        // Nothing can be taken back once the game is over. The next start shows the button again.
        gameUi.UndoButtonVisible(false);
        replayFrameRate.hold(Node);
        foreach (var tile in board.allTiles)
            objectOf(tile).reset();
        showSolutionTask = StartRoutine(_showSolution());
        Analytics.DesignEvent($"{gameAnalyticsName}:SolutionShown", remainingTiles);
    }

    public void cancelShowSolution()
    {
        if (showSolutionTask is null)
            return;
        endReplay();
        returnToResults();
    }

    private IEnumerator<Wait> _showSolution()
    {
        if (board.matchedTiles.Count > 0)
            yield return Wait.For(restoreMatchedTiles());
        fitCameraAtOnce();

        // The solution is a flat list in which each two neighbours form a pair; played counts from
        // 0.
        foreach (var (played, pair) in board.solution.Select(objectOf).Chunk(2).Index())
        {
            foreach (var tile in pair)
                tile.setSelected();
            audio.PlayOneShot(audio.selectTileClip, SoftVolume);
            yield return Wait.Seconds(SecondsPairIsShown);

            foreach (var tile in pair)
            {
                tile.playSolutionMatchedEffect();
                tile.Node.SetParent(matchedTileNode);
            }
            // With 144 objects the first pair leaves 144 - 2 * (0 + 1) = 142.
            gameUi.setRemainingTiles($"{objects.Count - 2 * (played + 1)}");
            closeInOnBoard();
            yield return Wait.Seconds(SecondsBetweenPairs);
        }

        fullScreenEffects.showBoardComplete(returnToResults);
        eraseBoard();
        // Stands last because it stops the routine it is called from.
        endReplay();
    }

    private IEnumerator<Wait> restoreMatchedTiles()
    {
        // The camera measures the tiles at their full size.
        foreach (var tile in board.matchedTiles)
            putOnBoard(tile);
        fitCameraAtOnce();
        // Growing starts after 1.2 seconds and ends at 2.2, within the two waits below that add up
        // to 2.4.
        foreach (var tile in board.matchedTiles)
            grow(tile, RestoreGrowSeconds).Delayed(SecondsAroundRestoring);

        yield return Wait.Seconds(SecondsAroundRestoring);
        gameUi.setRemainingTiles($"{objects.Count}");
        audio.PlayOneShot(audio.showHintClip);
        yield return Wait.Seconds(SecondsAroundRestoring);
    }

    private void fitCameraAtOnce() =>
        cameraManager.updateCameraForBoard(instant: true, time: 1, force: true, Ease.Linear);

    private void returnToResults()
    {
        fullScreenEffects.reset();
        showResults(false);
    }

    private void endReplay()
    {
        showSolutionTask?.Stop();
        showSolutionTask = null;
        replayFrameRate.release();
        cancelSolutionButton.SetActive(false);
    }
}
