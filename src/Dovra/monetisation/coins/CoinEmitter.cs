namespace Dovra.Monetisation;

/// <summary>The burst that goes with every payout: a rain of coins, some flying to the counter, and their sound.</summary>
public sealed class CoinEmitter : Component
{
    private const int MostParticles = 2000;

    public CoinFlight emitter = null!;
    public CoinRain canvasRain = null!;

    public CoinEmitter() => instance = this;

    public static CoinEmitter instance { get; private set; } = null!;

    public void play(int coins, float delay) => Tween.After(Node, delay, () => burst(coins));

    protected override void OnWake() => Node.SetActive(false);

    private void burst(int coins)
    {
        if (CoinTargetPosition.instance is not null)
        {
            emitter.play(Math.Min(coins, MostParticles));
            canvasRain.show(coins == 0 ? MostParticles : coins);
        }
        AudioManager.instance.PlayOneShot(AudioManager.instance.coins);
    }
}
