namespace Dovra.Monetisation;

public static class GetCoinsTrigger
{
    /// <summary>The usual offer: five coins for a video.</summary>
    public static void getFreeCoins(Action<bool>? onComplete = null) => onComplete?.Invoke(false);
}
