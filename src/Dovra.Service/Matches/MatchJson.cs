namespace Dovra.Service;

/// <summary>The keys that match objects, list rows and score results have in common.</summary>
internal static class MatchJson
{
    public static Player? Opponent(this Players players, Match match, Player player) =>
        match.OpponentOf(player) is { } id ? players.Get(id) : null;

    /// <summary>While there is no opponent the keys about one are absent, which the game shows as "finding".</summary>
    public static JsonObject Describe(this Match match, Player? opponent) =>
        new JsonObject { ["match_hash"] = match.Hash, ["layout"] = match.Layout.Name }
            .With("opponent", opponent?.Name)
            .With("opponent_id", opponent?.Id.AsText())
            .With("opponent_fbid", opponent?.SocialId);
}
