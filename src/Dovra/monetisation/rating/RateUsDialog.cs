namespace Dovra.Monetisation;

public sealed class RateUsDialog : Component
{
    public static void incrementGamesPlayed() { }

    public void show() { }
}
