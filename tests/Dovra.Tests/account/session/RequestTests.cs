/*
 * Covers the requests a logged-in player makes: coins, the gift, the inventory, looking up
 * players, matches and challenges. Each test starts from a new password account and goes through
 * Result, which hands a callback to the request and returns what that callback was given. The
 * checks compare this with the state Account or the inventory keeps afterwards, or with the
 * parameters sent.
 */
using static Dovra.Account.InventoryManager;
using static Dovra.Account.ProfileManager;

namespace Dovra.Tests.Account;

public sealed class RequestTests : AccountTest
{
    /// <summary>
    /// xUnit makes a new instance for each test and each theory case, so every one starts with its
    /// own account and 50 coins.
    /// </summary>
    public RequestTests() => this.CreateAccount("Mei Ling Wu");

    [Fact]
    public void The_balance_follows_the_service_and_a_refusal_is_silent()
    {
        var changes = new List<(int, int)>();
        Account.coinsUpdatedObservers += (before, after) => changes.Add((before, after));

        Assert.True(Result<bool>(done => Account.useCoins(5, done)));
        Assert.False(Result<bool>(done => Account.useCoins(46, done)));
        Assert.True(Result<bool>(done => Account.addCoins(false, CoinType.PTW, 7, done)));

        // 50 - 5 = 45, the 46 is refused as one coin too many, and 45 + 7 = 52. The refused
        // request must not notify the observers, so there are two entries for three calls.
        Assert.Equal([(50, 45), (45, 52)], changes);
        Assert.Equal("5", Parameter(Sent("addcoins")[0], "type"));
        Assert.False(Sight.Shows(genericFailureMessage));
    }

    [Fact]
    public void The_gift_is_paid_once_and_the_next_is_due_in_four_hours()
    {
        Assert.Equal((true, 10), Claim());
        Assert.True(Account.hasGift);
        // The clock moves on while the request is under way, hence the two seconds of tolerance.
        Assert.Equal(Clock.UtcNow.AddHours(4), Account.nextGift, TimeSpan.FromSeconds(2));

        // A claim before the time is due pays nothing and also takes back hasGift, which the first
        // claim had set.
        Assert.Equal((false, 0), Claim());
        Assert.False(Account.hasGift);

        (bool, int) Claim() => Result<(bool, int)>(done => Account.claimGift((paid, coins) => done((paid, coins))));
    }

    [Fact]
    public void The_inventory_mirrors_the_service()
    {
        var inventory = InventoryManager.instance;
        Assert.True(Result<bool>(done => inventory.addInventoryItem(InventoryItemEnum.COINS, 7, done)));
        Assert.True(Result<bool>(done => inventory.addInventoryItems("2:1,1:1", done)));
        Assert.True(Result<bool>(done => inventory.useItemQuantity(InventoryItemEnum.COINS, 3, done)));
        // 7 + 1 - 3 = 5: of the two pairs in the list, one adds a single coin and the other a
        // different item.
        Assert.Equal(5, inventory.getItemQuantity(InventoryItemEnum.COINS));
    }

    /// <summary>
    /// The first flag stays true for an unknown name, and only the empty name turns it false. A
    /// null id prints as nothing, which leaves two spaces before the count. The match ignores case,
    /// and the name comes back shortened to its first word and last initial.
    /// </summary>
    [Theory]
    [InlineData("mei ling wu", "True True 1 1 Mei W.")]
    [InlineData("nobody & co", "True False  0 ")]
    [InlineData("", "False False  0 ")]
    public void A_player_is_looked_up(string user, string expected) =>
        Assert.Equal(
            expected,
            Result<string>(done =>
                Account.userExists(
                    user,
                    (found, exists, id, count, name, _) => done($"{found} {exists} {id} {count} {name}")
                )
            )
        );

    [Fact]
    public void A_match_is_joined_scored_and_listed()
    {
        var hash = Result<JsonMap?>(done => Account.getNewMatch("four hills", done))!.text("match_hash")!;
        Assert.NotNull(Result<JsonMap?>(done => Account.reportScore(hash, 1234, done)));

        // A match in which only this player has scored still counts as active, so it is listed
        // here and not among the completed ones.
        var active = Result<JsonList?>(done => Account.getActiveMatches((matches, _) => done(matches)));
        Assert.Equal(hash, Assert.Single(active!.maps).text("match_hash"));
        Assert.Empty(Result<JsonList?>(done => Account.getCompletedMatches((matches, _) => done(matches)))!);
    }

    /// <summary>
    /// A match wins over a reason given with it, a reason alone is passed on, and with neither each
    /// operation falls back to its own fixed text; the two differ in spacing.
    /// </summary>
    [Theory]
    [InlineData("challenge", """ "match": 3, "reason": "No." """, "ready")]
    [InlineData("challenge", """ "reason": "No." """, "No.")]
    [InlineData("challenge", """ "success": false """, "Hmmm.. Internet connected?")]
    [InlineData("challengefb", """ "success": false """, "Hmmm..Internet connected ? ")]
    public void A_challenge_ends_in_a_match_or_a_reason(string op, string members, string expected)
    {
        Script(op, $$"""{ "session": true, {{members}} }""");
        Action<Action<JsonMap?>, Action<string?>> request =
            op == "challenge"
                ? (ready, failed) => Account.requestChallenge("2", "turtle", ready, failed)
                : (ready, failed) => Account.requestChallengeFb("2", "turtle", ready, failed);
        // Success is turned into the word "ready" and failure hands over its reason, so one string
        // tells which callback ran.
        Assert.Equal(expected, Result<string?>(done => request(_ => done("ready"), done)));
    }
}
