namespace Dovra.Monetisation;

public sealed class CoinEmitter : Component
{
    public CoinEmitter() => instance = this;

    public static CoinEmitter instance { get; private set; } = null!;

    public void play(int coins, float delay) { }
}
