/*
 * Hands each call straight to App.Preferences, leaving keys and values unencrypted. It keeps no
 * state of its own, so instances are interchangeable and see the same entries.
 */
using System.Diagnostics.CodeAnalysis;

namespace Dovra.Shell;

public sealed class PelmoPreferencesUnsecure : IPreferencesProvider
{
    /// <summary>
    /// PelmoPreferencesSecure writes to the same App.Preferences, so its entries go too.
    /// </summary>
    public void DeleteAll() => App.Preferences.DeleteAll();

    public void DeleteKey(string key) => App.Preferences.DeleteKey(key);

    public float GetFloat(string key, float defaultValue = 0) => App.Preferences.GetFloat(key, defaultValue);

    public int GetInt(string key, int defaultValue = 0) => App.Preferences.GetInt(key, defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue = "") => App.Preferences.GetString(key, defaultValue);

    public bool HasKey(string key) => App.Preferences.HasKey(key);

    /// <summary>
    /// The setters here do not call this; a caller that needs the values written out must do so.
    /// </summary>
    public void Save() => App.Preferences.Save();

    public void SetFloat(string key, float value) => App.Preferences.SetFloat(key, value);

    public void SetInt(string key, int value) => App.Preferences.SetInt(key, value);

    public void SetString(string key, string? value) => App.Preferences.SetString(key, value);
}
