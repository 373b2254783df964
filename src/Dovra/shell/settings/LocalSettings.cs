/*
 * Carries one immutable set of settings between the preferences and SettingsManager. A change is
 * made by copying the record, so a set kept from earlier stays as it was and can be put back. The
 * keys in load and store must stay the same.
 */
namespace Dovra.Shell;

/// <summary>The device's sound and picture settings.</summary>
internal sealed record LocalSettings(int musicVolume, int sfxVolume, int quality, bool musicEnabled, bool sfxEnabled)
{
    public const int MaxVolume = 10;

    /// <summary>
    /// Numbers are clamped on reading: a stored music volume of 14 loads as 10, and -1 as 0. The
    /// switches default to on, and a stored value other than 1 means off.
    /// </summary>
    public static LocalSettings load()
    {
        return new(
            read("musicVolume", SettingsManager.DEFAULT_MUSIC_VOLUME, MaxVolume),
            read("sfxVolume", SettingsManager.DEFAULT_SFX_VOLUME, MaxVolume),
            read("quality", SettingsManager.DEFAULT_QUALITY, SettingsManager.MAX_QUALITY),
            App.Preferences.GetInt("musicEnabled", 1) == 1,
            App.Preferences.GetInt("sfxEnabled", 1) == 1
        );

        static int read(string key, int fallback, int max) => Math.Clamp(App.Preferences.GetInt(key, fallback), 0, max);
    }

    /// <summary>
    /// Writes the values without calling Save on the preferences.
    /// </summary>
    public void store()
    {
        App.Preferences.SetInt("musicVolume", musicVolume);
        App.Preferences.SetInt("sfxVolume", sfxVolume);
        App.Preferences.SetInt("quality", quality);
        App.Preferences.SetInt("musicEnabled", musicEnabled ? 1 : 0);
        App.Preferences.SetInt("sfxEnabled", sfxEnabled ? 1 : 0);
    }
}
