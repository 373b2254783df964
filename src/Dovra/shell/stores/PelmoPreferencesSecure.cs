using System.Diagnostics.CodeAnalysis;

namespace Dovra.Shell;

/// <summary>Keeps keys and values encrypted, readable only with the build's password on the device that wrote them.</summary>
public sealed class PelmoPreferencesSecure : IPreferencesProvider
{
    private readonly EncryptedPreferences layer = new(
        App.Preferences,
        BuildSettings.Current.StorePassword,
        App.Host.Device.Id
    );

    public void DeleteAll() => App.Preferences.DeleteAll();

    public void DeleteKey(string key) => layer.Delete(key);

    public float GetFloat(string key, float defaultValue = 0) =>
        float.TryParse(layer.Get(key), out var value) ? value : defaultValue;

    public int GetInt(string key, int defaultValue = 0) => GetInt(key, defaultValue, decrypt: true);

    /// <param name="decrypt">False reads a plain entry, one that the encrypting layer did not write.</param>
    public int GetInt(string key, int defaultValue, bool decrypt) =>
        !decrypt ? App.Preferences.GetInt(key, defaultValue)
        : int.TryParse(layer.Get(key), out var value) ? value
        : defaultValue;

    /// <summary>The stored text, still encrypted.</summary>
    public string GetRaw(string key) => layer.GetRaw(key) ?? "";

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue = "") => layer.Get(key) ?? defaultValue;

    public bool HasKey(string key) => layer.Has(key);

    public void Save() => App.Preferences.Save();

    public void SetFloat(string key, float value) => layer.Set(key, value.ToString());

    public void SetInt(string key, int value) => layer.Set(key, value.ToString());

    public void SetString(string key, string? value) => layer.Set(key, value ?? "");
}
