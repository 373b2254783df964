using static Dovra.Account.RequestTemplates;

namespace Dovra.Account;

// Coins, the gift, the inventory and invitations live on the service. When a callback runs, the balance is already the
// one that came with its answer.
public sealed partial class ProfileManager
{
    /// <summary>Why coins are added. Sent by number.</summary>
    public enum CoinType
    {
        FREE,
        AD,
        INVITE,
        PURCHASED,
        SPECIAL,
        PTW,
        LEADERBOARD_PRIZE,
        HIGHSCORE_PRIZE,
        DOUBLE_GIFT_AD,
    }

    private int coins;

    /// <summary>Told the old and the new balance whenever an answer changes it.</summary>
    public event Action<int, int>? coinsUpdatedObservers;

    /// <summary>Whether <see cref="nextGift"/> is known.</summary>
    public bool hasGift { get; private set; }

    /// <summary>When the next free gift is due, in UTC.</summary>
    public DateTime nextGift { get; private set; }

    public int getCoins() => coins;

    public void useCoins(int coins, Action<bool>? callback) => askFor(fill(useCoinsUrl, coins), callback);

    /// <param name="emitCoins">Plays the coin effect at once, whatever the answer will be.</param>
    public void addCoins(bool emitCoins, CoinType coinType, int coins, Action<bool>? callback)
    {
        if (emitCoins)
            CoinEmitter.instance.play(coins, 0);
        askFor(fill(addCoinsUrl, coins, (int)coinType), callback);
    }

    /// <param name="callback">Gets whether the gift was paid, and its coins.</param>
    public void claimGift(Action<bool, int> callback)
    {
        hasGift = false;
        _doWebQuery(
            claimGiftUrl,
            answer =>
            {
                if (
                    isGranted(answer)
                    && answer!.number("gift") is { } gift
                    && answer.number("next_gift") is { } seconds
                )
                {
                    setNextGift(seconds);
                    callback(true, gift);
                }
                else
                    callback(false, 0);
            }
        );
    }

    public void useInventoryItem(int itemType, int count, Action<bool>? callback) =>
        askFor(fill(useInventoryUrl, itemType, count), callback);

    public void addInventoryItem(int itemType, int count, Action<bool>? callback) =>
        askFor(fill(addInventoryUrl, itemType, count), callback);

    public void addInventoryItems(string items, Action<bool>? callback) =>
        askFor(fill(addInventoryItemsUrl, items), callback);

    public void trackInvite(string requestId, Action<bool>? callback) =>
        askFor(fill(trackInviteUrl, requestId), callback);

    public void trackInstall(string requestId, Action<bool>? callback) =>
        askFor(fill(trackInstallUrl, requestId), callback);

    private void askFor(string op, Action<bool>? callback) =>
        _doWebQuery(
            op,
            answer =>
            {
                var granted = isGranted(answer);
                callback?.Invoke(granted);
            }
        );

    /// <summary>A refusal is silent; an answer that says neither yes nor no shows the generic error.</summary>
    private bool isGranted(JsonMap? answer)
    {
        if (answer?.flag("success") is null)
            showGenericError();
        return succeeded(answer);
    }

    private void setCoins(int balance)
    {
        (var before, coins) = (coins, balance);
        if (before != balance)
            notifyCoinObservers(before, balance);
    }

    private void notifyCoinObservers(int oldCoins, int newCoins) => coinsUpdatedObservers?.Invoke(oldCoins, newCoins);

    private void setNextGift(int? inSeconds)
    {
        hasGift = inSeconds is not null;
        if (inSeconds is { } seconds)
            nextGift = Clock.UtcNow.AddSeconds(Math.Max(seconds, 0));
    }
}
