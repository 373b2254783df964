/*
 * Leads from a finished or abandoned game to the screen that fits its type. gameOverWithAction
 * ends the effects, starts the menu music and branches: a story game is recorded, may show an
 * advert and returns to the story screens, a head-to-head game reports its score, and other types
 * go to skillzModeGameOver. A failed report can be retried until it succeeds or the player gives
 * up, which goes back to the layout menu by socialModeFinished.
 */
namespace Dovra.Game;

// The ways from a finished game back to the screens it came from.
public sealed partial class GameManager
{
    /// <summary>A story game left sooner than this gets no advert.</summary>
    private const float SecondsWithoutInterstitial = 4;

    private string storyKind => isClassic ? "classic" : "singleplayer";

    public void socialModeFinished() =>
        blackoutCanvas.transition(() =>
        {
            matchingManager.hide();
            eraseBoard();
            showOnly(layoutMenuRig, leagueRig);
        });

    public void socialModeCancelled() => socialModeFinished();

    public void socialMatchingFailed() => socialModeCancelled();

    /// <summary>The last step of every ending: takes the route that belongs to the kind of game.</summary>
    private void gameOverWithAction()
    {
        fullScreenEffects.finish();
        audio.playMenuMusic();
        if (gameType == GameType.STORY)
            blackoutCanvas.backout(storyModeGameOver);
        else if (gameType == GameType.SOCIAL)
            blackoutCanvas.transition(socialModeGameOver);
        else
            skillzModeGameOver();
    }

    private void storyModeGameOver()
    {
        Analytics.DesignEvent($"totals:game_ended:{storyKind}");
        // Worked out once, so an advert can't change it between the two manager calls; using
        // exactly the allowed seconds counts as late.
        var withinTime = rules.timeSeconds - scoreKeeper.getTimeUsed() > 0;
        storyModeManager.updateLevelFinishedData(gameWon, withinTime, hints.used > 0, undos.used > 0);
        if (Clock.Time - storyModeStartedTime > SecondsWithoutInterstitial)
            AdManager.instance.showStoryModeInterstitial(_ => returnToStory());
        else
            returnToStory();

        void returnToStory()
        {
            clearTable(storyModeRoot, leagueRig);
            storyModeManager.levelFinished(gameWon, withinTime, hints.used > 0);
            // backout leaves the screen dark, so this route has to bring the picture back itself.
            blackoutCanvas.fadein();
        }
    }

    private void socialModeGameOver()
    {
        // Without arguments this hides the rigs that showOnly lists and shows none in their place.
        clearTable();
        Analytics.DesignEvent("totals:game_ended:multiplayer");
        Analytics.DesignEvent($"multiplayer:game_ended:{currentLayoutName}");
        socialModeReportScore(scoreKeeper.getTotalScore());
    }

    private void socialModeReportScore(int totalScore)
    {
        // Each retry passes the same total on, so it doesn't depend on scoreKeeper still holding
        // it.
        matchingManager.gameOver(totalScore, onReported);

        void onReported(bool submitted)
        {
            if (submitted)
            {
                Analytics.DesignEvent($"multiplayer:score_submitted:{currentLayoutName}");
                matchingManager.showAllMatches();
            }
            else
                askQuestion(
                    "Unable to submit score. Please check your internet connection.\n\nTry again?",
                    giveUp,
                    () => socialModeReportScore(totalScore)
                );
        }

        void giveUp()
        {
            // Reached only by answering NO, so a failure that a retry mends isn't counted here.
            Analytics.DesignEvent($"multiplayer:score_submit_failed:{currentLayoutName}");
            socialModeFinished();
        }
    }

    private void clearTable(params Node[] rigsToShow)
    {
        abortDialog.Node.SetActive(false);
        eraseBoard();
        showOnly(rigsToShow);
    }
}
