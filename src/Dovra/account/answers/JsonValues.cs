using System.Globalization;

namespace Dovra.Account;

/// <summary>Conversions of decoded values. The service may send a number as a number, as text or as a boolean.</summary>
public static class JsonValues
{
    /// <summary>A number (halves round to even), text that holds one, or a boolean as 1 or 0; null if it does not fit.</summary>
    public static int? toInt(object? value) =>
        toLong(value) is >= int.MinValue and <= int.MaxValue and var whole ? (int)whole : null;

    private static long? toLong(object? value) =>
        value as long?
        ?? (toDouble(value) is > long.MinValue and < long.MaxValue and var real ? (long)Math.Round(real) : null);

    public static float? toFloat(object? value) =>
        toDouble(value) is >= float.MinValue and <= float.MaxValue and var real ? (float)real : null;

    /// <summary>A boolean, a number (true unless 0), or the text "true" or "false" in any case.</summary>
    public static bool? toBool(object? value) =>
        value switch
        {
            string text => bool.TryParse(text, out var parsed) ? parsed : null,
            _ => toDouble(value) is { } real ? real != 0 : null,
        };

    private static double? toDouble(object? value) =>
        value switch
        {
            double real => real,
            long whole => whole,
            bool flag => flag ? 1 : 0,
            string text when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) =>
                real,
            _ => null,
        };
}
