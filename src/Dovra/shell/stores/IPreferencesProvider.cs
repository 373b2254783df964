using System.Diagnostics.CodeAnalysis;

namespace Dovra.Shell;

/// <summary>The back end of a store. A value that is absent or unreadable reads as the default.</summary>
public interface IPreferencesProvider
{
    /// <summary>Clears all preferences, those of the other stores and players too.</summary>
    void DeleteAll();

    void DeleteKey(string key);
    float GetFloat(string key, float defaultValue = 0);
    int GetInt(string key, int defaultValue = 0);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    string? GetString(string key, string? defaultValue = "");

    bool HasKey(string key);
    void Save();
    void SetFloat(string key, float value);
    void SetInt(string key, int value);
    void SetString(string key, string? value);
}
