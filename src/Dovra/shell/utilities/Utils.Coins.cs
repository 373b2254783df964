namespace Dovra.Shell;

public static partial class Utils
{
    /// <summary>
    /// Runs an action that costs coins, without taking them. A player who is short is offered more, and must then
    /// have more than the cost.
    /// </summary>
    public static void doIfEnoughCoins(Action a, int coins, Action? onStillShort = null)
    {
        if (ProfileManager.instance.getCoins() >= coins)
        {
            a();
            return;
        }
        InstanceManager.instance.needMoreCoinsDialog.show(
            coins,
            _ =>
            {
                if (ProfileManager.instance.getCoins() > coins)
                    a();
                else
                    onStillShort?.Invoke();
            }
        );
    }
}
