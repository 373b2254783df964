namespace Dovra.Service;

/// <summary>The ways into a match: against anyone, by challenge and by rematch.</summary>
internal sealed class Matchmaking(MatchStore matches, Players players, Layouts layouts)
{
    private const string NoLongerOpen = "This match is no longer open.";

    public JsonObject JoinAny(Player player) =>
        Enter(
            player,
            matches.OldestOpen(player) is { } open ? matches.Join(open, player) : matches.Create(player, layouts.Any())
        );

    public JsonObject JoinOnLayout(Player player, Query query)
    {
        var layout = layouts.Named(query);
        return Enter(
            player,
            matches.OldestOpen(player, layout) is { } open ? matches.Join(open, player) : matches.Create(player, layout)
        );
    }

    public JsonObject Challenge(Player player, Query query) =>
        Offer(player, players.Get(query.Number("opponent", 1, int.MaxValue)), layouts.Named(query));

    public JsonObject ChallengeFriend(Player player, Query query) =>
        Offer(
            player,
            players.WithSocialId(query.Text("opponent")) ?? throw new Refusal("That friend does not play yet."),
            layouts.Named(query)
        );

    /// <summary>Two players who both ask for a rematch meet in one match, and a request sent twice costs one coin.</summary>
    public JsonObject Rematch(Player player, Query query)
    {
        var played = matches.Of(player, query, "match");
        if (matches.SeatOf(played, player.Id) is null || players.Opponent(played, player) is not { } opponent)
            throw new Refusal("There is no opponent to play again.");
        return matches.LatestRematch(played) is { } pending && TryEnter(player, pending) is { } entered
            ? Enter(player, entered)
            : Offer(player, opponent, played.Layout, played);
    }

    /// <param name="key">Where the game expects the match in the answer.</param>
    public JsonObject Accept(Player player, Query query, string key) =>
        Enter(player, TryEnter(player, OfferedTo(player, query)) ?? throw new Refusal(NoLongerOpen), key);

    public JsonObject Decline(Player player, Query query)
    {
        var match = OfferedTo(player, query);
        if (match.State == MatchState.Joined)
            throw new Refusal(NoLongerOpen);
        matches.Decline(match);
        // An empty hash takes the start screen's banner down; the next challenge in line, if any, replaces it.
        return new() { ["challenge_summary"] = PlayerNews.ChallengeBanner("", "") };
    }

    private Match OfferedTo(Player player, Query query) =>
        matches.Of(player, query, "match") is var match && match.Guest == player.Id
            ? match
            : throw new Refusal("This match was not offered to you.");

    /// <summary>The match with the player seated and yet to score, or null when it is too late for that.</summary>
    private Match? TryEnter(Player player, Match match) =>
        match.State == MatchState.Declined
            ? null
            : matches.SeatOf(match, player.Id) switch
            {
                null => matches.Join(match, player),
                { Score: null } => match,
                _ => null,
            };

    private JsonObject Offer(Player player, Player opponent, Layout layout, Match? rematchOf = null)
    {
        if (opponent.Id == player.Id)
            throw new Refusal("You cannot challenge yourself.");
        var match = matches.Create(player, layout, opponent, rematchOf);
        return Enter(player, match).With("send_notification", Notification(match, player, opponent));
    }

    private JsonObject Enter(Player player, Match match, string key = "match")
    {
        var opponent = players.Opponent(match, player);
        return new JsonObject { [key] = match.Describe(opponent).With("fbid", opponent?.SocialId) }.With(
            "add_layouts",
            layouts.Delivery(match.Layout)
        );
    }

    /// <summary>The sender's game posts it, with the name by which the recipient knows the sender.</summary>
    private static JsonObject? Notification(Match match, Player sender, Player recipient)
    {
        if (recipient.PushId is null || recipient.PushId == sender.PushId)
            return null;
        var (kind, text) = match.IsRematch ? ("rematch", "wants a rematch") : ("challenge", "has challenged you");
        return new()
        {
            ["include_player_ids"] = new JsonArray(recipient.PushId),
            ["contents"] = new JsonObject { ["en"] = $"%user_name% {text}!" },
            ["data"] = new JsonObject { [kind] = match.Hash, ["username"] = sender.Name }.With(
                "recipient_fbid",
                recipient.SocialId
            ),
        };
    }
}
