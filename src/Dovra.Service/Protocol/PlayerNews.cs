namespace Dovra.Service;

/// <summary>The keys that ride along on an answer, whichever operation it belongs to.</summary>
internal sealed class PlayerNews(
    ServiceConfig config,
    Players players,
    Wallet wallet,
    Inventory inventory,
    Rewards rewards,
    MatchLists matchLists
)
{
    private const int PasswordLogin = 0;
    private const int SocialLogin = 1;

    /// <summary>The answer to a login: the profile and everything that the operator pushes.</summary>
    public JsonObject Welcome(Player player) =>
        new JsonObject
        {
            ["profile"] = Profile(player),
            ["auth_types"] = LoginKinds(player),
            ["inventory"] = inventory.List(player),
        }
            .With("settings", config.Settings?.DeepClone())
            .With("ad_settings", config.AdSettings?.DeepClone())
            .With("message", config.Message?.DeepClone())
            .With("add_layouts", Layouts.Delivery(config.Layouts));

    public JsonObject Profile(Player player) =>
        new()
        {
            ["id"] = player.Id.AsText(),
            ["name"] = player.Name,
            ["adfree"] = config.AdFreePlayers.Contains(player.ShownId) ? 1 : 0,
            ["is_new"] = player.IsNew ? 1 : 0,
            ["next_gift"] = wallet.SecondsToGift(player),
        };

    /// <summary>The balance, with the rewards and prizes that have been paid into it since the last answer.</summary>
    public void AddBalance(JsonObject answer, Player player) =>
        rewards.Announce(wallet.AddBalance(answer, player), player);

    /// <summary>How many challenges and rematches wait, and the newest challenge for the start screen's banner.</summary>
    public void AddOffers(JsonObject answer, Player player)
    {
        var offers = matchLists.Offers(player);
        answer["challenge_count"] = offers.Count(offer => !offer.IsRematch);
        answer["rematch_count"] = offers.Count(offer => offer.IsRematch);
        if (offers.Find(offer => !offer.IsRematch) is { } newest)
            answer["challenge_summary"] = ChallengeBanner(newest.Hash, players.Get(newest.Host).Name);
    }

    public static JsonObject ChallengeBanner(string matchHash, string challenger) =>
        new()
        {
            ["challenge"] = new JsonObject { ["match_hash"] = matchHash, ["opponent_name"] = challenger },
        };

    public static JsonArray LoginKinds(Player player)
    {
        var kinds = new JsonArray();
        if (player.HasPassword)
            kinds.Add((JsonNode)PasswordLogin);
        if (player.SocialId is not null)
            kinds.Add((JsonNode)SocialLogin);
        return kinds;
    }
}
