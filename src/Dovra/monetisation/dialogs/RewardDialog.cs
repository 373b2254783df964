namespace Dovra.Monetisation;

public sealed class RewardDialog : Component
{
    public readonly record struct Reward(int coins, string? fromFbid);

    public void show(List<Reward> rewards) { }
}
