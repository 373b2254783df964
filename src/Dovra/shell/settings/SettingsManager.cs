/*
 * Keeps the settings in force in an object shared through App, which the static getters read
 * without needing a scene's manager. This half applies the picture quality and answers queries;
 * the dialog half replaces the whole record as controls move and decides whether to store or
 * restore it. Changing the settings in force does not store them.
 */
namespace Dovra.Shell;

/// <summary>The local settings in force.</summary>
public sealed partial class SettingsManager : Component
{
    public const int MIN_QUALITY = 0;
    public const int MAX_QUALITY = 2;
    public const int DEFAULT_QUALITY = 0;
    public const int DEFAULT_MUSIC_VOLUME = 3;
    public const int DEFAULT_SFX_VOLUME = 10;

    private const int SmoothSamples = 8;

    /// <summary>The blurs that are enabled at the highest quality only.</summary>
    public readonly List<Component> qualityBlurEffects = [];

    /// <summary>
    /// The record is immutable, so a change replaces it whole, as in "current = current with { …
    /// }".
    /// </summary>
    private static LocalSettings current
    {
        get => App.Shared<InForce>().settings;
        set => App.Shared<InForce>().settings = value;
    }

    /// <summary>From 0 to 1.</summary>
    public static float getMusicVolume() => (float)current.musicVolume / LocalSettings.MaxVolume;

    /// <summary>From 0 to 1.</summary>
    public static float getSfxVolume() => (float)current.sfxVolume / LocalSettings.MaxVolume;

    public static bool getMusicEnabled() => current.musicEnabled;

    public static bool getSfxEnabled() => current.sfxEnabled;

    public static int getQuality() => current.quality;

    /// <summary>
    /// This and the four getters below give fixed answers, with no stored setting behind them.
    /// </summary>
    public static bool getAutoZoomEnabled() => true;

    public static bool getPinchZoomEnabled() => true;

    public static bool getPanEnabled() => true;

    public static float getPanSpeed() => 5;

    public static float getZoomSpeed() => 5;

    /// <summary>
    /// Applies a level at once, without refreshing the dialog. A float argument picks the overload
    /// in the dialog half instead, which ends up here through apply.
    /// </summary>
    public void setQuality(int value)
    {
        // A value of 5 becomes 2. Level 0 then has no smoothing, level 1 has 8 samples, and level
        // 2 adds the blurs.
        current = current with { quality = Math.Clamp(value, MIN_QUALITY, MAX_QUALITY) };
        Screen.Samples = current.quality > MIN_QUALITY ? SmoothSamples : 0;
        qualityBlurEffects.ForEach(blur => blur.Enabled = current.quality == MAX_QUALITY);
    }

    /// <summary>
    /// Brings the screen and the blurs listed by now in line with the loaded level; a blur added
    /// later waits for the next call.
    /// </summary>
    protected override void OnStart() => setQuality(current.quality);

    private sealed class InForce
    {
        public LocalSettings settings = LocalSettings.load();
    }
}
