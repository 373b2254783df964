/*
 * Writes the game's figures and button states to the HUD, which exists once per orientation.
 * HudScreen adds a GameUiCopy for each layout, and the setters walk the whole list, so a layout is
 * already current when the window turns. For supplies that run out, setEmpty also decides whether
 * a helper bubble may appear.
 */
namespace Dovra.Game;

/// <summary>One orientation's copy of the HUD.</summary>
public sealed class GameUiCopy
{
    public Label timeLabel = null!;
    public Label time = null!;
    public Label score = null!;
    public Label remainingTiles = null!;
    public SupplyButton hints = null!;
    public SupplyButton undos = null!;
}

/// <summary>The heads-up display. Everything is written to both of its copies.</summary>
public sealed class GameUi : Component
{
    private const float SecondsBetweenHelpers = 5;
    private const int MostHelpers = 3;

    public readonly List<GameUiCopy> copies = [];

    /// <summary>
    /// Shared by hints and undos, so a helper for one also holds back the other for five seconds.
    /// </summary>
    private float lastHelperTime;

    public void setTime(string t) => copies.ForEach(copy => copy.time.Text = t);

    public void setTimeLabel(string t) => copies.ForEach(copy => copy.timeLabel.Text = t);

    public void setScore(string t) => copies.ForEach(copy => copy.score.Text = t);

    public void setRemainingTiles(string t) => copies.ForEach(copy => copy.remainingTiles.Text = t);

    public void setHints(string t) => copies.ForEach(copy => copy.hints.count.Text = t);

    public void setUndo(string t) => copies.ForEach(copy => copy.undos.count.Text = t);

    public void setHintsEmpty(bool empty) => setEmpty(copy => copy.hints, empty, "hintHelperShownCount");

    public void setUndosEmpty(bool empty) => setEmpty(copy => copy.undos, empty, "undoHelperShownCount");

    public void hintsEnabled(bool v) => copies.ForEach(copy => copy.hints.button.Interactable = v);

    public void undoEnabled(bool v) => copies.ForEach(copy => copy.undos.button.Interactable = v);

    public void UndoButtonVisible(bool v) => copies.ForEach(copy => copy.undos.SetActive(v));

    /// <summary>
    /// Closes bubbles that were still open when the HUD was last disabled.
    /// </summary>
    protected override void OnEnable()
    {
        foreach (var copy in copies)
        {
            copy.hints.helper.SetActive(false);
            copy.undos.helper.SetActive(false);
        }
    }

    private void setEmpty(Func<GameUiCopy, SupplyButton> which, bool empty, string shownCountKey)
    {
        // Decided once, before the loop, so that both copies show the bubble but it is counted
        // once. If hints run out at 20 s and undos at 23 s, just the hint helper shows, and the
        // undo count is not used up.
        var showHelper =
            empty
            && Clock.Time - lastHelperTime > SecondsBetweenHelpers
            && PelmoPreferences.GetInt(shownCountKey) < MostHelpers;
        if (showHelper)
        {
            lastHelperTime = Clock.Time;
            PelmoPreferences.IncrementInt(shownCountKey);
        }
        foreach (var supply in copies.Select(which))
        {
            supply.setEmpty(empty);
            // Also closes the bubble: a repeated call one second later fails the time test and
            // hides it.
            supply.helper.SetActive(showHelper);
        }
    }
}
