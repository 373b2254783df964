namespace Dovra.Monetisation;

/// <summary>Keeps its label on the balance: a rise is counted up, a fall shows at once.</summary>
public sealed class CoinObserver : Component
{
    private const float StepSeconds = 0.03f;

    /// <summary>Keeps the digits from jittering while they count.</summary>
    public bool monospace = true;

    /// <summary>In em.</summary>
    public float monospaceSpaceing = 0.58f;

    private Routine? countUpTask;

    private Label text => (Label)Node;

    public void coinsUpdated(int oldCoins, int newCoins)
    {
        // Left running, an earlier count could end last, on a balance that is out of date.
        countUpTask?.Stop();
        countUpTask = StartRoutine(countUp(oldCoins, newCoins));
    }

    protected override void OnEnable()
    {
        ProfileManager.instance.coinsUpdatedObservers += coinsUpdated;
        text.Text = $"{ProfileManager.instance.getCoins()}";
    }

    protected override void OnDisable()
    {
        countUpTask?.Stop();
        ProfileManager.instance.coinsUpdatedObservers -= coinsUpdated;
    }

    private IEnumerator<Wait> countUp(int from, int to)
    {
        for (var (coins, timer) = (from, 0f); coins < to; timer += Clock.Delta)
        {
            text.Markup = monospace ? $"<mspace={monospaceSpaceing}em>{coins}</mspace>" : $"{coins}";
            yield return Wait.Seconds(StepSeconds);
            coins = (int)Math.Round(double.Lerp(from, to, Math.Min(timer, 1)));
        }
        text.Text = $"{to}";
    }
}
