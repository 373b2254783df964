/*
 * Relates the screen's density to 480 dpi: 240 gives scale 0.5, and a reading of zero or less
 * counts as 480, scale 1.
 */
namespace Dovra.Shell;

public static class DisplayMetricsUtil
{
    public const float DEFAULT_DPI = 480;

    public static float GetDPI() => App.Host.Device.Dpi is > 0 and var dpi ? dpi : DEFAULT_DPI;

    public static float GetScale() => GetDPI() / DEFAULT_DPI;
}
