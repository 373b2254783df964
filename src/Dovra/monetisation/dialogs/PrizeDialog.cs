namespace Dovra.Monetisation;

public sealed class PrizeDialog : Component
{
    /// <param name="message">Rich text.</param>
    public sealed record Prize(int coins, string message);

    public void show(List<Prize> prizes) { }
}
