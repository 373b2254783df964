/*
 * Keeps the reported events in memory, in call order, for a run to be judged by; SoakRun counts
 * finished games from the design ids. HeadlessGame holds one instance, so the lists keep growing
 * across launches.
 */
using Dovra.Platform;

namespace Dovra.Harness;

public sealed class RecordedAnalytics : IAnalyticsService
{
    public List<(string Id, float? Value)> Designs { get; } = [];
    public List<(int Severity, string Message)> Errors { get; } = [];
    public List<(string Currency, int Amount, string ItemType, string ItemId, string CartType)> Businesses { get; } =
    [];

    public void Design(string id, float? value) => Designs.Add((id, value));

    public void Error(int severity, string message) => Errors.Add((severity, message));

    public void Business(string currency, int amount, string itemType, string itemId, string cartType) =>
        Businesses.Add((currency, amount, itemType, itemId, cartType));

    public void DisableFpsReports() { }
}
