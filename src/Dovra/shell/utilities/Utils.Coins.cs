namespace Dovra.Shell;

public static partial class Utils
{
    public static void doIfEnoughCoins(Action a, int coins) => a();
}
