using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Dovra.Shell;

/// <summary>Remembers, from run to run, whose values the per-player stores hold.</summary>
public static class IdentityManager
{
    private const string Key = "IdentityManager:playerId";

    /// <summary>The player's user id on the web service, or null when no player is known.</summary>
    public static string? playerId => App.Preferences.GetString(Key, null);

    public static void setPlayerId(string playerId)
    {
        App.Preferences.SetString(Key, playerId);
        App.Preferences.Save();
    }

    public static void clear() => App.Preferences.DeleteKey(Key);

    /// <summary>An id as the service hands them out and reads them back: a number from 1 up, in plain decimal.</summary>
    public static bool isPlayerId([NotNullWhen(true)] string? text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var id)
        && id > 0
        && id.ToString(CultureInfo.InvariantCulture) == text;
}
