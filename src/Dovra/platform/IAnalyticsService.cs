namespace Dovra.Platform;

public interface IAnalyticsService
{
    void Design(string id, float? value);

    /// <param name="severity">From 1 (debug) to 5 (critical).</param>
    void Error(int severity, string message);

    void Business(string currency, int amount, string itemType, string itemId, string cartType);

    /// <summary>Switches off the service's own frame-rate reports.</summary>
    void DisableFpsReports();
}
