namespace Dovra.Service;

/// <summary>Invitations to people who do not play yet, and the inviter's reward when they come.</summary>
internal sealed class Invitations(Database db, Chance chance, Players players, Rewards rewards)
{
    private const int RewardCoins = 20;

    /// <summary>Returns the request's id. Inviting someone again replaces the earlier invitation, so it pays once.</summary>
    public string Send(Person sender, IEnumerable<Person> recipients)
    {
        var request = chance.NumericId();
        foreach (var recipient in recipients)
            db.Execute(
                "INSERT INTO invitations (recipient, sender, request) VALUES (?1, ?2, ?3) ON CONFLICT DO UPDATE SET request = ?3",
                [recipient.Id, sender.Id, request]
            );
        return request;
    }

    /// <summary>The link that an invited person arrives by, until their game has reported it; otherwise null.</summary>
    public string? AppLink(Person person)
    {
        var requests = db.Rows(
            "SELECT request FROM invitations WHERE recipient = ?1 AND redeemed = 0",
            row => row.GetString(0),
            person.Id
        );
        return requests.Count > 0 ? $"dovra://invite?request_ids={string.Join("%2C", requests)}" : null;
    }

    /// <summary>The directory has recorded the invitation already, so this only confirms that it is the player's.</summary>
    public JsonObject TrackInvite(Player player, Query query) =>
        db.Number(
            "SELECT 1 FROM invitations WHERE request = ?1 AND sender = ?2",
            query.Text("request_id"),
            player.SocialId
        ) > 0
            ? []
            : throw new Refusal("Invitation not found.");

    /// <summary>An id that is used up or was sent to someone else pays nothing, and so does an empty list.</summary>
    public JsonObject TrackInstall(Player player, Query query)
    {
        foreach (var request in query.List("request_id"))
        {
            var sender = db.Text(
                "UPDATE invitations SET redeemed = 1 WHERE request = ?1 AND recipient = ?2 AND redeemed = 0 RETURNING sender",
                request,
                player.SocialId
            );
            if (sender is not null && players.WithSocialId(sender) is { } inviter)
                rewards.Grant(inviter.Id, RewardCoins, "rewards", new() { ["from_fbid"] = player.SocialId });
        }
        return [];
    }
}
