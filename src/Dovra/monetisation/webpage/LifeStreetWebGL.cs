namespace Dovra.Monetisation;

public static class LifeStreetWebGL
{
    public static void createBanner(string adKey, string adSize, string slot, string divId) { }

    public static void destroyBanner(string divId) { }
}
