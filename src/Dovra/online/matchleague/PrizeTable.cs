namespace Dovra.Online;

/// <summary>The coins for each place of a day's league, as thresholds in the order that the service sent them.</summary>
public sealed class PrizeTable
{
    private readonly record struct Prize(int rank, int coins);

    private readonly List<Prize> prizes = [];

    public void processPrizes(JsonMap table)
    {
        prizes.Clear();
        foreach (var place in table.Keys)
            if (int.TryParse(place, out var rank) && table.number(place) is { } coins)
                prizes.Add(new(rank, coins));
    }

    public int getPrizeForRank(int rank) => prizes.Find(prize => prize.rank >= rank).coins;
}
