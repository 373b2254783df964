/*
 * Carries out a player's changes to their own account and finds other accounts by id or name.
 * Writes go through players, credentials and sessions, and the answer is JSON, empty where there
 * is nothing to report. Both password operations end in SetPassword, whose slow hash breaks off a
 * pass with NeedsHashing, so their steps must bear being undone and run again.
 */
namespace Dovra.Service;

/// <summary>What a logged-in player can do to their own account, and how they find someone else's.</summary>
internal sealed class AccountChanges(
    Players players,
    Credentials credentials,
    Sessions sessions,
    SocialDirectory directory,
    Signer signer,
    PlayerNews news
)
{
    public JsonObject ClearNew(Player player)
    {
        players.ClearNew(player);
        return [];
    }

    public JsonObject ChangeName(Player player, Query query)
    {
        var name = Names.Check(query.Optional("newname"));
        // Names may be shared until one serves as a login, so a player without a password skips
        // this check.
        if (player.HasPassword)
            players.RequireLoginName(name, player);
        players.Rename(player, name);
        // The game's name labels follow only a profile.
        return new() { ["profile"] = news.Profile(players.Get(player.Id)) };
    }

    /// <summary>A device that logs in with the PIN gives that as the old password.</summary>
    public JsonObject ChangePassword(Player player, Query query)
    {
        var replacement = query.Digest("newpass");
        credentials.Require(query, player, query.Digest("oldpass"), Accepts.Either, "The current password is wrong.");
        // When SetPassword then breaks off for hashing, this deletion is undone with the pass, and
        // the rerun repeats it.
        sessions.EndOthers(player, query);
        return SetPassword(player, query, replacement);
    }

    public JsonObject AddPassword(Player player, Query query) =>
        player.HasPassword
            ? throw new Refusal("This account already has a password.")
            : SetPassword(player, query, query.Digest("pass"));

    public JsonObject AddSocialLogin(Player player, Query query)
    {
        var person = directory.Verify(query);
        var name = Names.Check(query.Text("displayname"), shortest: 1);
        // Linking the same person again passes both checks, and then refreshes the name of a
        // player without a password.
        if (player.SocialId is not null && player.SocialId != person.Id)
            throw new Refusal("This account is already linked to someone else.");
        if (players.WithSocialId(person.Id) is { } owner && owner.Id != player.Id)
            throw new Refusal("That sign-in already belongs to another account.");

        var linked = players.Link(player, person.Id, name);
        return new() { ["profile"] = news.Profile(linked), ["auth_types"] = PlayerNews.LoginKinds(linked) };
    }

    public JsonObject UpdatePushId(Player player, Query query)
    {
        _ = query.Number("platform", 0, byte.MaxValue);
        players.SetPushId(player, query.Text("pushid"));
        return [];
    }

    /// <summary>Digits are a player id, anything else a name.</summary>
    public JsonObject LookUp(Query query)
    {
        var text = query.Text("name");
        signer.Check(query, before: text);
        // "123" finds player 123 and never a name, as Names.Check refuses names of digits only.
        // Digits too long for a long, such as twenty nines, find nobody instead of failing.
        List<Player> found =
            !text.All(char.IsAsciiDigit) ? players.Named(text)
            : long.TryParse(text, out var id) && players.Find(id) is { } player ? [player]
            : [];
        if (found is not [var first, ..])
            return new() { ["exists"] = false };
        return new JsonObject
        {
            ["exists"] = true,
            ["id"] = first.Id.AsText(),
            ["count"] = found.Count,
            ["name"] = first.Name,
        }.With("fbid", first.SocialId);
    }

    private JsonObject SetPassword(Player player, Query query, string digest)
    {
        // A guest may share a name with an account that logs in by it, so a first password is
        // refused until the guest renames.
        players.RequireLoginName(player.Name, player);
        credentials.SetPassword(query, player, digest);
        // The player was read before the update, so HasPassword is set by hand here.
        return new() { ["auth_types"] = PlayerNews.LoginKinds(player with { HasPassword = true }) };
    }
}
