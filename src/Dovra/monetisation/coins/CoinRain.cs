/*
 * Turns a sum of coins into an emission rate, gives it to each particle system at full strength,
 * then eases it to zero and switches the node off.
 */
namespace Dovra.Monetisation;

/// <summary>Coins that fall down the screen, thicker for a larger sum, and thin out.</summary>
public sealed class CoinRain : Component
{
    private const float decayTime = 5;
    private const float maxEmissionRate = 5;
    private const float minEmissionRate = 0.8f;

    /// <summary>
    /// Ordered from the largest down, because the first step that fits is taken: 3000 coins stop at
    /// 2500 and give a rate of 2.5. Below 100 nothing fits, the default is 0, and the minimum of
    /// 0.8 applies.
    /// </summary>
    private static readonly (int LeastCoins, float Fifths)[] Steps =
    [
        (21000, 5),
        (9000, 4),
        (5000, 3),
        (2500, 2.5f),
        (500, 2),
        (100, 1),
    ];

    public Particles[] particleSystems = [];

    /// <summary>Coins a second, from each particle system.</summary>
    public static float rateFor(int coinCount) =>
        Math.Max(
            maxEmissionRate / 5 * Steps.FirstOrDefault(step => coinCount >= step.LeastCoins).Fifths,
            minEmissionRate
        );

    public void show(int coinCount)
    {
        Node.SetActive(true);
        // The fade of an earlier show would otherwise go on lowering the new rate.
        Tween.Cancel(Node);
        var rate = rateFor(coinCount);
        setRate(rate);
        foreach (var system in particleSystems)
            system.Play();
        // Coins born last still need their longest life to fall, so the node stays active that
        // long after the rate is zero. This needs at least one system in the array.
        Tween
            .Value(Node, rate, 0, decayTime, setRate)
            .Eased(Ease.InQuad)
            .Then(() => Tween.After(Node, particleSystems[0].Style.Life.Max, () => Node.SetActive(false)));
    }

    private void setRate(float rate)
    {
        foreach (var system in particleSystems)
            system.Style = system.Style with { Rate = rate };
    }
}
