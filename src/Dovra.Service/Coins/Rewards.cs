namespace Dovra.Service;

/// <summary>Coins that a player wins while away: paid at once, and announced in the player's next answer.</summary>
internal sealed class Rewards(Database db, Wallet wallet)
{
    /// <param name="list">The answer's key whose list will hold the entry.</param>
    /// <param name="entry">What the coins are for.</param>
    public void Grant(long player, int coins, string list, JsonObject entry)
    {
        wallet.Pay(player, coins);
        db.Execute(
            "INSERT INTO announcements (player, list, entry) VALUES (?1, ?2, ?3)",
            player,
            list,
            entry.With("coins", coins).ToJsonString()
        );
    }

    public void Announce(JsonObject answer, Player player)
    {
        var waiting = db.Rows(
            "SELECT list, entry FROM announcements WHERE player = ?1 ORDER BY id",
            row => (List: row.GetString(0), Entry: row.GetString(1)),
            player.Id
        );
        if (waiting.Count == 0)
            return;
        foreach (var list in waiting.GroupBy(announcement => announcement.List))
            answer[list.Key] = list.ToJson(announcement => JsonNode.Parse(announcement.Entry));
        db.Execute("DELETE FROM announcements WHERE player = ?1", player.Id);
    }
}
