/*
 * Forwards game events to the analytics service of the current Outside. Each public method wraps
 * its work in Quietly.run, which swallows every exception but OutOfMemoryException, so callers get
 * no sign of a lost event.
 */
namespace Dovra.Shell;

/// <summary>Reports to the analytics service. No call fails outward.</summary>
public static class Analytics
{
    public enum SeverityType
    {
        /// <summary>
        /// The order carries meaning: AnalyticsErrorSeverity sends the position plus 1, so debug
        /// goes out as 1 and critical as 5.
        /// </summary>
        debug,
        info,
        warning,
        error,
        critical,
    }

    /// <summary>
    /// Looked up inside the guarded lambdas, so a failing lookup is swallowed as well.
    /// </summary>
    private static IAnalyticsService service => Outside.Current.Analytics;

    /// <param name="s">A colon-separated path, such as "totals:quickmatch".</param>
    public static void DesignEvent(string s, float? f = null) => Quietly.run(() => service.Design(s, f));

    public static void ErrorEvent(SeverityType t, string s) =>
        Quietly.run(() => service.Error(AnalyticsErrorSeverity(t), s));

    public static void ErrorEvent(SeverityType t, string s, Exception e) =>
        Quietly.run(() => ErrorEvent(t, $"{s} {oneLine(e.Message)} {oneLine(e.StackTrace)}"));

    public static void BusinessEvent(string currency, int amount, string itemType, string itemId, string cartType) =>
        Quietly.run(() => service.Business(currency, amount, itemType, itemId, cartType));

    /// <summary>
    /// Travels as a business event, with the game type in the place of the item id.
    /// </summary>
    public static void EntryFeeEvent(string gameType, int fee, string currency) =>
        BusinessEvent(currency, fee, "EntryFee", gameType, "skillz");

    public static void disableFpsReporting() => Quietly.run(() => service.DisableFpsReports());

    /// <summary>The service counts its severities from 1.</summary>
    private static int AnalyticsErrorSeverity(SeverityType t) =>
        (int)(Enum.IsDefined(t) ? t : SeverityType.warning) + 1;

    /// <summary>
    /// Each character is replaced singly, so a "\r\n" becomes two spaces. Null stays null and adds
    /// nothing to the message, as with the stack trace of an exception that was never thrown.
    /// </summary>
    private static string? oneLine(string? text) => text?.Replace('"', '\'').Replace('\n', ' ').Replace('\r', ' ');
}
