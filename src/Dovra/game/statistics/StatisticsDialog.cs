/*
 * Enabling the dialog builds a list of layout names and shows its first page; the buttons then
 * move statsIndex through that list. Each turn goes through turnTo, which bounds the index, sets
 * the buttons and has populateForLayout read the figures afresh from the preferences. The labels,
 * buttons and gameManager must be assigned before the dialog is enabled.
 */
namespace Dovra.Game;

/// <summary>Pages through the statistics of every layout played, beginning with the one dealt last.</summary>
public sealed partial class StatisticsDialog : Component
{
    public GameManager gameManager = null!;
    public Label boardNameText = null!;
    public Label completedPercentageText = null!;
    public Label gamesCompletedText = null!;
    public Label gamesNotCompletedText = null!;
    public Label bestTimeText = null!;
    public Label averageTimeText = null!;
    public Label highestScoreText = null!;
    public Button previousButton = null!;
    public Button nextButton = null!;

    private string[] layoutList = [];
    private int statsIndex;

    public void onNextClicked() => turnTo(statsIndex + 1);

    public void onPreviousClicked() => turnTo(statsIndex - 1);

    protected override void OnEnable()
    {
        var current = gameManager.getCurrentLayout()?.getBoardName() ?? gameManager.getCurrentBoardName();
        // The current layout leads even if it has no statistics yet, and is filtered from the rest
        // so that it appears once. The list therefore has at least one entry, which the clamp in
        // turnTo relies on.
        layoutList = [current, .. getKnownLayouts().Where(name => name != current)];
        turnTo(0);
    }

    /// <summary>
    /// The key's presence is checked first, so a layout never completed shows N/A and not a time of
    /// zero.
    /// </summary>
    private static string getTimeValue(string name) =>
        PelmoPreferences.HasKey(name) ? Utils.formatTime2(PelmoPreferences.GetFloat(name)) : "N/A";

    private void turnTo(int page)
    {
        statsIndex = Math.Clamp(page, 0, layoutList.Length - 1);
        previousButton.Interactable = statsIndex > 0;
        nextButton.Interactable = statsIndex < layoutList.Length - 1;
        populateForLayout(layoutList[statsIndex]);
    }

    private void populateForLayout(string layout)
    {
        var completed = PelmoPreferences.GetInt(getNameForLayout(GamesCompleted, layout));
        var notCompleted = PelmoPreferences.GetInt(getNameForLayout(GamesNotCompleted, layout));
        boardNameText.Text = $"({layout})";
        // The divisor is at least 1, so a layout without games shows 0; 1 completed and 2 not give
        // 33.33.
        completedPercentageText.Text = $"{100f * completed / Math.Max(completed + notCompleted, 1):0.##}";
        gamesCompletedText.Text = $"{completed}";
        gamesNotCompletedText.Text = $"{notCompleted}";
        bestTimeText.Text = getTimeValue(getNameForLayout(BestTime, layout));
        averageTimeText.Text = getTimeValue(getNameForLayout(AverageTime, layout));
        highestScoreText.Text = $"{PelmoPreferences.GetInt(getNameForLayout(HighestScore, layout))}";
    }
}
