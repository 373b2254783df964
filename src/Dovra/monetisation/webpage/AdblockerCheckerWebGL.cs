namespace Dovra.Monetisation;

/// <summary>Asks the hosting web page. The desktop has none.</summary>
public static class AdblockerCheckerWebGL
{
    public static bool adblockerActive() => false;
}
