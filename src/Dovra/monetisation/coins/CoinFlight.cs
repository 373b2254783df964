namespace Dovra.Monetisation;

/// <summary>Coins that spring from the middle of its widget and curve away to the counter.</summary>
public sealed class CoinFlight : Component
{
    private const float LaunchSeconds = 0.8f;
    private const float LaunchInterval = 0.04f;
    private const float FlightSeconds = 0.8f;
    private const float Scatter = 360;

    /// <summary>Its position is the counter's, from the middle of the screen.</summary>
    public Node coinTarget = null!;

    /// <param name="maxParticles">Fewer fly if the launch has no time for them all.</param>
    public void play(int maxParticles)
    {
        // Activation makes the binder find the counter anew.
        coinTarget.SetActive(false);
        coinTarget.SetActive(true);
        for (var i = 0; i < maxParticles && i * LaunchInterval < LaunchSeconds; i++)
            Tween.After(Node, i * LaunchInterval, launch);
    }

    private void launch()
    {
        var coin = Node.Add(Art("coin", Theme.ControlHeight));
        var bend = Dice.InCube() * Scatter;
        Tween.Value(coin, 0, 1, FlightSeconds, fly).Eased(Ease.InOutSine).Then(coin.Destroy);
        fly(0);

        void fly(float t)
        {
            coin.Position = Vector3.Lerp(bend * t, Vector3.Lerp(bend, coinTarget.Position, t), t);
            coin.Scale = new(MathF.Min(8 * t, 1 - t / 2));
        }
    }
}
