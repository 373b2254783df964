namespace Dovra.Game;

/// <summary>The results panel: shows the same outcome in whichever of its two forms fits the window.</summary>
public sealed class ResultsManager : SimpleOrientationSwitcher
{
    private Action<ResultsDialog>? fill;

    public void Show(ScoreKeeper scoreKeeper, bool newHighScore, bool enableSolutionButton, bool enableStatsButton)
    {
        fill = dialog => dialog.Show(scoreKeeper, newHighScore, enableSolutionButton, enableStatsButton);
        Node.SetActive(true);
        Show();
    }

    /// <summary>Fills the active form with the outcome last given, if the panel has been up since.</summary>
    public void Show() => fill?.Invoke(activeObject!.Get<ResultsDialog>()!);

    public void hide() => Node.SetActive(false);

    protected override void orientationChanged(ScreenOrientation orientation) => Show();

    protected override void OnDisable()
    {
        base.OnDisable();
        fill = null;
    }
}
