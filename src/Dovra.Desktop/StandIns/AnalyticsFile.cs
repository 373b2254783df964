/*
 * Turns design, error and business events into JSON objects, which Write stamps with time and kind
 * and appends to a bounded file, one line each.
 */
using System.Text.Json.Nodes;
using Dovra.Platform;

namespace Dovra.Desktop;

/// <summary>Stands in for the analytics service with one JSON line per event. Nothing leaves the machine.</summary>
internal sealed class AnalyticsFile(BoundedFile file, TimeProvider time) : IAnalyticsService
{
    /// <summary>
    /// JSON has no NaN or infinity and serialising one would throw, so such a value becomes null,
    /// as a missing one does.
    /// </summary>
    public void Design(string id, float? value) =>
        Write(
            "design",
            new() { ["id"] = id, ["value"] = value is { } number && float.IsFinite(number) ? number : null }
        );

    public void Error(int severity, string message) =>
        Write("error", new() { ["severity"] = severity, ["message"] = message });

    public void Business(string currency, int amount, string itemType, string itemId, string cartType) =>
        Write(
            "business",
            new()
            {
                ["currency"] = currency,
                ["amount"] = amount,
                ["itemType"] = itemType,
                ["itemId"] = itemId,
                ["cartType"] = cartType,
            }
        );

    /// <summary>There are none to switch off.</summary>
    public void DisableFpsReports() { }

    private void Write(string kind, JsonObject line)
    {
        // Time and kind go ahead of the caller's fields. Insert throws on a key that is already
        // there, so callers must not use these two names.
        line.Insert(0, "time", time.GetUtcNow().ToString("O"));
        line.Insert(1, "kind", kind);
        file.Append(line.ToJsonString());
    }
}
