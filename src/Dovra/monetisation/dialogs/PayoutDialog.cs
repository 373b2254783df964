namespace Dovra.Monetisation;

/// <summary>
/// Announces coins that the web service has paid already. It shows only while its own node is active, so that news
/// which comes during a game waits for the start screen.
/// </summary>
public abstract class PayoutDialog : Component
{
    public Label body = null!;
    public DialogController dialogController = null!;

    /// <summary>Still to burst.</summary>
    protected int coins;

    public void emitCoins()
    {
        if (coins > 0)
            CoinEmitter.instance.play(coins, 0);
        coins = 0;
    }

    protected override void OnDisable() => dialogController.Node.SetActive(false);
}
