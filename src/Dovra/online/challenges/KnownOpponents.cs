namespace Dovra.Online;

/// <summary>The opponents that this player has met on this device, newest first.</summary>
public static class KnownOpponents
{
    private const string Key = "challenge_friends";

    private static string stored => PelmoPreferences.GetString(Key) ?? "";
    private static string[] entries => stored.Split(',', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>An unreadable entry ends the list, and empties what is stored.</summary>
    public static List<PlayerDescriptor> load()
    {
        var players = entries
            .Select(PlayerDescriptor.parse)
            .TakeWhile(player => player is not null)
            .OfType<PlayerDescriptor>()
            .ToList();
        if (players.Count < entries.Length)
            PelmoPreferences.SetString(Key, "");
        return players;
    }

    /// <summary>Does nothing for a player who is known already, or who has no id to be challenged by.</summary>
    public static void addToFriends(string? id, string? name, string? fbid, PlayerDescriptor.PlayerType playerType)
    {
        if (!IdentityManager.isPlayerId(id) || entries.Any(entry => entry.Split(':')[0] == id))
            return;
        var player = new PlayerDescriptor(id, name ?? "", playerType, fbid ?? "");
        PelmoPreferences.SetString(Key, stored == "" ? $"{player}" : $"{player},{stored}");
    }
}
