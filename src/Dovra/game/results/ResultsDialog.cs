/*
 * Copies a finished game's score into the labels of one form of the results panel. The fields are
 * filled by the code that lays out the form, which must happen before Show. ResultsManager calls
 * Show on its active form, and again when the orientation changes, so each call sets all texts and
 * visibilities afresh.
 */
namespace Dovra.Game;

/// <summary>One form of the results panel: how the score came about.</summary>
public sealed class ResultsDialog : Component
{
    public Label timeTakenText = null!;
    public Label winBonusText = null!;
    public Label timeBonusText = null!;
    public Label hintBonusText = null!;
    public Label undoBonusText = null!;
    public Label comboBonusText = null!;
    public Label normalPointsText = null!;
    public Label finalScoreText = null!;
    public Label highScoreNotice = null!;
    public Button showSolutionButton = null!;
    public Button statsButton = null!;

    /// <summary>Runs at each showing, for what the form adds of its own.</summary>
    public Action? onShown;

    public void Show(ScoreKeeper scoreKeeper, bool newHighScore, bool enableSolutionButton, bool enableStatsButton)
    {
        Node.SetActive(true);
        timeTakenText.Text = Utils.formatTime2(scoreKeeper.getTimeUsed());
        showPoints(normalPointsText, scoreKeeper.getNormalPoints());
        showPoints(comboBonusText, scoreKeeper.getComboBonus());
        showPoints(winBonusText, scoreKeeper.getWinBonus());
        showPoints(timeBonusText, scoreKeeper.getTimeBonus());
        showPoints(hintBonusText, scoreKeeper.getHintBonus());
        showPoints(undoBonusText, scoreKeeper.getUndoBonus());
        finalScoreText.Text = $"FINAL SCORE {scoreKeeper.getTotalScore()}";
        highScoreNotice.SetActive(newHighScore);
        showSolutionButton.SetActive(enableSolutionButton);
        statsButton.SetActive(enableStatsButton);
        // Comes last, so that the handler finds the form active and filled.
        onShown?.Invoke();
    }

    /// <summary>
    /// Points of 0 stay on show as "0" but muted, so an unearned bonus keeps its row.
    /// </summary>
    private static void showPoints(Label label, int points) =>
        (label.Text, label.Color) = ($"{points}", points > 0 ? Theme.Ivory : Theme.Muted);
}
