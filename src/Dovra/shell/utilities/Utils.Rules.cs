/*
 * Looks up match rules, which arrive as text, and converts them to the type asked for; the public
 * readers differ only in the converter they give to readRule.
 */
using Rules = System.Collections.Generic.IReadOnlyDictionary<string, string?>;

namespace Dovra.Shell;

// Readers of a tournament's match rules. A failure is logged and gives the default.
public static partial class Utils
{
    public static string? getStringValue(Rules? rules, string name, string? defaultValue) =>
        readRule(rules, name, defaultValue, text => text);

    public static int getIntValue(Rules? rules, string name, int defaultValue) =>
        readRule(rules, name, defaultValue, Convert.ToInt32);

    public static float getFloatValue(Rules? rules, string name, float defaultValue) =>
        readRule(rules, name, defaultValue, Convert.ToSingle);

    /// <summary>
    /// Takes "true" and "false" in any case; "1" is a format failure and gives the default.
    /// </summary>
    public static bool getBoolValue(Rules? rules, string name, bool defaultValue) =>
        readRule(rules, name, defaultValue, Convert.ToBoolean);

    private static T readRule<T>(Rules? rules, string name, T defaultValue, Func<string?, T> convert)
    {
        try
        {
            // Thrown inside the try, so that missing rules are logged, while a missing name gives
            // the default silently. A name with null text is converted: 0, false or null.
            ArgumentNullException.ThrowIfNull(rules);
            return rules.TryGetValue(name, out var text) ? convert(text) : defaultValue;
        }
        catch (Exception error) when (error is ArgumentNullException or FormatException or OverflowException)
        {
            Log.Exception(error);
            return defaultValue;
        }
    }
}
