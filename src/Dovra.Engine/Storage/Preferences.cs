/*
 * Keeps values in memory in a sorted dictionary, filled from the file once at construction, so
 * every read is answered without touching the file. Setters and deletes change the dictionary and
 * mark it unsaved through changedAt; SaveIfDue, which has to be called repeatedly, writes the
 * whole set once the delay has passed, and Save writes it at once. Load and Serialize are each
 * other's inverse and must change together.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dovra.Engine;

/// <summary>Typed values by key, saved soon after each change. A value of another type reads as the default.</summary>
public sealed class Preferences
{
    private const float SaveDelay = 0.5f;

    private readonly IPreferenceFile file;
    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    /// <summary>
    /// When the oldest unsaved change was made, or null when nothing is pending. Later changes
    /// don't move it, so a steady stream of them can't put off the write.
    /// </summary>
    private float? changedAt;

    public Preferences(IPreferenceFile file)
    {
        this.file = file;
        try
        {
            if (file.Read() is { } text)
                Load(text);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // Load fills the dictionary entry by entry, so a failure halfway leaves some values
            // behind; they are dropped to start empty.
            Log.Warning($"The preferences can't be read and are set aside: {error.Message}");
            values.Clear();
            file.SetAside();
        }
    }

    /// <summary>
    /// The cast only matches a boxed int, so a stored float yields the fallback and is not
    /// converted.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) as float? ?? fallback;

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(fallback))]
    public string? GetString(string key, string? fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string? value) => Set(key, value ?? "");

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            changedAt ??= Clock.RealTime;
    }

    public void DeleteAll()
    {
        values.Clear();
        changedAt ??= Clock.RealTime;
    }

    /// <summary>Writes pending changes now. After a failure they stay pending.</summary>
    public void Save()
    {
        if (changedAt is null)
            return;
        try
        {
            file.Write(Serialize());
            changedAt = null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences can't be saved: {error.Message}");
            // Restarting the delay spaces out the retries of SaveIfDue, which would otherwise try
            // again at every call.
            changedAt = Clock.RealTime;
        }
    }

    internal void SaveIfDue()
    {
        // With nothing pending the difference is null and the comparison false.
        if (Clock.RealTime - changedAt >= SaveDelay)
            Save();
    }

    private void Set(string key, object value)
    {
        // Equality of boxed values includes the type: 1 over 1f counts as a change, and so does
        // the first value for a key.
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        changedAt ??= Clock.RealTime;
    }

    // JSON has one kind of number, so a float is stored as { "float": "1.5" }.
    private void Load(string text)
    {
        using var document = JsonDocument.Parse(text);
        // Any other kind, such as true or null, fails in the last case and so rejects the whole
        // file, as does a number that is not an int.
        foreach (var entry in document.RootElement.EnumerateObject())
            values[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.Number => entry.Value.GetInt32(),
                JsonValueKind.String => entry.Value.GetString()!,
                _ => float.Parse(entry.Value.GetProperty("float").GetString()!),
            };
    }

    private string Serialize()
    {
        var root = new JsonObject();
        foreach (var (key, value) in values)
            root[key] = value switch
            {
                int number => number,
                string text => text,
                _ => new JsonObject { ["float"] = value.ToString() },
            };
        return root.ToString();
    }
}
