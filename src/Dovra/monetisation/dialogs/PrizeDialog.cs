/*
 * Queues prizes and shows them singly: closing one runs doShow again, which takes the next until
 * the queue is empty.
 */
namespace Dovra.Monetisation;

/// <summary>Shows league and top-score prizes one after another.</summary>
public sealed class PrizeDialog : PayoutDialog
{
    private readonly Queue<Prize> pendingPrizes = [];
    private bool showing;

    /// <param name="message">Rich text.</param>
    public sealed record Prize(int coins, string message);

    public void show(List<Prize> prizes)
    {
        prizes.ForEach(pendingPrizes.Enqueue);
        // While a prize is showing, new ones only join the queue; its closing will fetch them.
        if (!showing)
            doShow();
    }

    public void closeClicked() => dialogController.close();

    protected override void OnWake() => dialogController.onClose = doShow;

    protected override void OnEnable() => doShow();

    private void doShow()
    {
        // Prizes that arrive while the node is inactive stay queued, and OnEnable picks them up.
        showing = IsRunning && pendingPrizes.Count > 0;
        if (!showing)
            return;
        (coins, body.Markup) = pendingPrizes.Dequeue();
        Utils.waitFrames(this, 1, emitCoins);
        dialogController.open();
    }
}
