namespace Dovra.Service;

/// <summary>Coin balances and the free gift.</summary>
internal sealed class Wallet(Database db, Clock clock)
{
    public const int StartingCoins = 50;
    private const int MostEarnedAtOnce = 100;
    private const int GiftCoins = 10;
    private const long GiftInterval = 4 * Clock.Hour;

    /// <summary>The ways of earning coins that the game reports. The service pays every other kind by itself.</summary>
    private enum Earning
    {
        Advert = 1,
        StoryGift = 5,
        DoubledGift = 8,
    }

    /// <summary>Answers can overtake each other. The game tells the newer balance by its higher "sequence".</summary>
    public JsonObject AddBalance(JsonObject answer, Player player) =>
        answer
            .With("coins", db.Number("SELECT coins FROM players WHERE id = ?1", player.Id))
            .With("sequence", db.Number("SELECT sequence FROM players WHERE id = ?1", player.Id));

    /// <summary>The balance stops at what the game's 32 bits can hold.</summary>
    public void Pay(long player, long coins) =>
        db.Execute(
            "UPDATE players SET coins = min(coins + ?2, ?3), sequence = sequence + 1 WHERE id = ?1",
            player,
            coins,
            int.MaxValue
        );

    public void Charge(Player player, long coins)
    {
        var charged = db.Execute(
            "UPDATE players SET coins = coins - ?2, sequence = sequence + 1 WHERE id = ?1 AND coins >= ?2",
            player.Id,
            coins
        );
        if (charged == 0)
            throw new Refusal("Not enough coins.");
    }

    public long SecondsToGift(Player player) =>
        Math.Max(0, db.Number("SELECT gift_due FROM players WHERE id = ?1", player.Id) - clock.Now);

    public JsonObject UseCoins(Player player, Query query)
    {
        Charge(player, query.Number("count", 1, int.MaxValue));
        return [];
    }

    public JsonObject AddCoins(Player player, Query query)
    {
        if (!Enum.IsDefined((Earning)query.Number("type", 0, int.MaxValue)))
            throw Query.Invalid("type");
        Pay(player.Id, query.Number("count", 1, MostEarnedAtOnce));
        return [];
    }

    public JsonObject ClaimGift(Player player)
    {
        if (SecondsToGift(player) > 0)
            throw new Refusal("Your next gift is not ready yet.");
        db.Execute("UPDATE players SET gift_due = ?2 WHERE id = ?1", player.Id, clock.Now + GiftInterval);
        Pay(player.Id, GiftCoins);
        return new() { ["gift"] = GiftCoins, ["next_gift"] = GiftInterval };
    }
}
