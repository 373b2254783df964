/*
 * Reads and writes typed preferences for stores that differ only in their scope type. A keyed call
 * goes through stored, which puts the scope's prefix in front of the key, and then to the scope's
 * provider. Booleans take the int methods, and the setting methods add SETTING_PREFIX before
 * calling their plain counterparts. No state is kept here: provider and prefix are looked up anew
 * on each keyed call.
 */
using System.Diagnostics.CodeAnalysis;

namespace Dovra.Shell;

/// <summary>What tells one store from another: where its values go, and what stands in front of their keys.</summary>
public interface IStoreScope
{
    static abstract IPreferencesProvider provider { get; }
    /// <summary>
    /// Once this value changes, the same key leads to another entry, without any reload. Null adds
    /// nothing to the key.
    /// </summary>
    static abstract string? keyPrefix { get; }
}

/// <summary>
/// The operations that every store has. The "setting" ones work on the keys that the web service may set and clear.
/// Booleans are the ints 1 and 0.
/// </summary>
public abstract class PreferenceStore<TScope>
    where TScope : IStoreScope
{
    /// <summary>
    /// Comes after the scope's prefix: with the prefix "42", GetIntSetting("x") reads
    /// "42setting:x". GetInt("setting:x") reaches the same entry, so plain keys must not start with
    /// this text by chance.
    /// </summary>
    public const string SETTING_PREFIX = "setting:";

    public static int GetInt(string key, int defaultValue = 0) => TScope.provider.GetInt(stored(key), defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) =>
        TScope.provider.GetFloat(stored(key), defaultValue);

    /// <summary>
    /// Only a caller that passes null as the default has to reckon with a null result.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string key, string? defaultValue = "") =>
        TScope.provider.GetString(stored(key), defaultValue);

    /// <summary>
    /// Any int but 0 reads as true, so a stored 2 does too.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) != 0;

    public static void SetInt(string key, int value) => TScope.provider.SetInt(stored(key), value);

    public static void SetFloat(string key, float value) => TScope.provider.SetFloat(stored(key), value);

    public static void SetString(string key, string? value) => TScope.provider.SetString(stored(key), value);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>
    /// Reads with a default of 0, so a key without a value ends up as 1.
    /// </summary>
    public static void IncrementInt(string key) => SetInt(key, GetInt(key) + 1);

    public static bool HasKey(string key) => TScope.provider.HasKey(stored(key));

    public static void DeleteKey(string key) => TScope.provider.DeleteKey(stored(key));

    /// <inheritdoc cref="IPreferencesProvider.DeleteAll"/>
    public static void DeleteAll() => TScope.provider.DeleteAll();

    public static void Save() => TScope.provider.Save();

    public static int GetIntSetting(string key, int defaultValue = 0) => GetInt(SETTING_PREFIX + key, defaultValue);

    public static float GetFloatSetting(string key, float defaultValue = 0) =>
        GetFloat(SETTING_PREFIX + key, defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetStringSetting(string key, string? defaultValue = "") =>
        GetString(SETTING_PREFIX + key, defaultValue);

    public static bool GetBoolSetting(string key, bool defaultValue = false) =>
        GetBool(SETTING_PREFIX + key, defaultValue);

    public static void SetIntSetting(string key, int value) => SetInt(SETTING_PREFIX + key, value);

    public static void SetFloatSetting(string key, float value) => SetFloat(SETTING_PREFIX + key, value);

    public static void SetStringSetting(string key, string? value) => SetString(SETTING_PREFIX + key, value);

    public static void SetBoolSetting(string key, bool value) => SetBool(SETTING_PREFIX + key, value);

    public static bool HasSettingKey(string key) => HasKey(SETTING_PREFIX + key);

    public static void DeleteSettingKey(string key) => DeleteKey(SETTING_PREFIX + key);

    private static string stored(string key) => TScope.keyPrefix + key;
}
