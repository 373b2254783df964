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
}
