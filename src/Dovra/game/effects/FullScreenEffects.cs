namespace Dovra.Game;

/// <summary>
/// The announcements over the table. One shows at a time; the overlay hides on the frame after it has played. It holds the
/// full frame rate while one plays, but not while the board-complete announcement stands still behind the results.
/// </summary>
public sealed class FullScreenEffects : Component
{
    // Each player is on the root of its announcement, and starts when that is shown.
    public ClipPlayer comboBonusAnim = null!;
    public ClipPlayer noMoreMovesAnim = null!;
    public ClipPlayer outOfTimeAnim = null!;
    public ClipPlayer boardCompleteAnim = null!;

    /// <summary>The captions of the combo levels, from level 1.</summary>
    public Node[] compoundText = [];

    private readonly FpsRequest request = new();
    private bool keepAlive;
    private Action? onComplete;

    private ClipPlayer[] announcements => [comboBonusAnim, noMoreMovesAnim, outOfTimeAnim, boardCompleteAnim];

    public void showComboBonus(int compound)
    {
        foreach (var (index, caption) in compoundText.Index())
            caption.SetActive(index + 1 == compound);
        show(comboBonusAnim, onComplete);
    }

    public void showNoMoreMoves(Action? onComplete) => show(noMoreMovesAnim, onComplete);

    public void showOutOfTime(Action? onComplete) => show(outOfTimeAnim, onComplete);

    /// <summary>This one stays up after it has played, until <see cref="finish"/> or <see cref="reset"/>.</summary>
    public void showBoardComplete(Action? onComplete)
    {
        keepAlive = true;
        show(boardCompleteAnim, onComplete);
    }

    public void allOff()
    {
        foreach (var announcement in announcements)
            announcement.Node.SetActive(false);
    }

    /// <summary>Hides the overlay now; a pending completion never runs.</summary>
    public void reset()
    {
        (onComplete, keepAlive) = (null, false);
        allOff();
        Node.SetActive(false);
    }

    public void finish() => keepAlive = false;

    protected override void OnFrame()
    {
        if (announcements.Any(announcement => announcement.IsPlaying))
            return;
        request.release();
        if (!keepAlive)
            Node.SetActive(false);
        Utils.runOnce(ref onComplete);
    }

    protected override void OnDisable() => request.release();

    private void show(ClipPlayer announcement, Action? completion)
    {
        onComplete = completion;
        allOff();
        Node.SetActive(true);
        announcement.Node.SetActive(true);
        request.hold(Node, fps: 0);
    }
}
