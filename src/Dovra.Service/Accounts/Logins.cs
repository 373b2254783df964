namespace Dovra.Service;

/// <summary>The operations that need no session and begin one: creating an account, and logging in to one.</summary>
internal sealed class Logins(
    Players players,
    Credentials credentials,
    SocialDirectory directory,
    Signer signer,
    Chance chance
)
{
    private const string WrongLogin = "Wrong name or password.";
    private const string StaleLogin =
        "The login kept on this device no longer works. Log out in your profile and log in again.";

    /// <summary>Returns the player who is now logged in, or null when the operation is not one of these.</summary>
    public Player? Run(string op, Query query, Player? current) =>
        op switch
        {
            "createguestuser" => Create(query, withPassword: false),
            "createuser" => Create(query, withPassword: true),
            "createfbuser" => CreateSocial(query, current),
            "getprofile" => ById(query),
            "getprofilename" => ByName(query),
            "getprofilefb" => BySocialToken(query),
            _ => null,
        };

    private Player Create(Query query, bool withPassword)
    {
        var digest = query.Digest("pass");
        signer.Check(query, after: digest);
        var name = query.Optional("name") is { Length: > 0 } typed ? Names.Check(typed) : UnusedName();
        if (withPassword)
            players.RequireLoginName(name);

        var player = players.Create(name);
        if (withPassword)
            credentials.SetPassword(query, player, digest);
        else
            credentials.SetPin(query, player, digest);
        return players.Get(player.Id);
    }

    /// <summary>
    /// The game sends this at every social sign-in, also in the middle of a guest's session. So a person with an
    /// account gets that one, whatever their name, and a player who is logged in keeps their account, now linked.
    /// </summary>
    private Player CreateSocial(Query query, Player? current)
    {
        signer.Check(query, before: query.Text("fbid"), after: query.Text("token"));
        var person = directory.Verify(query);
        if (players.WithSocialId(person.Id) is { } known)
            return known;
        var name = Names.Check(query.Text("displayname"), shortest: 1);
        return players.Link(current is { SocialId: null } ? current : players.Create(name), person.Id, name);
    }

    private Player ById(Query query)
    {
        var (id, digest) = (query.Number("id", 1, int.MaxValue), query.Digest("pass"));
        signer.Check(query, before: id.AsText(), after: digest + Sequence(query));
        return credentials.Require(query, players.Find(id), digest, Accepts.Either, StaleLogin);
    }

    /// <summary>A guest who has logged out can come back with the PIN, as long as the name is theirs alone.</summary>
    private Player ByName(Query query)
    {
        var (name, digest) = (query.Text("name"), query.Digest("pass"));
        signer.Check(query, before: name, after: digest + Sequence(query));
        var player = players.KnownAs(name);
        var accepts = player is { HasPassword: true } ? Accepts.Password : Accepts.Pin;
        return credentials.Require(query, player, digest, accepts, WrongLogin);
    }

    private Player BySocialToken(Query query)
    {
        signer.Check(query, after: query.Text("fbid") + query.Text("token") + Sequence(query) + query.Optional("id"));
        return players.WithSocialId(directory.Verify(query).Id) ?? throw new Refusal("You have no account yet.");
    }

    /// <summary>Signed but never compared with the last one handed out, which would lock out a second device.</summary>
    private static string Sequence(Query query) => query.Number("sequence", 0, int.MaxValue).AsText();

    private string UnusedName()
    {
        var name = Names.Generate(chance);
        while (players.Named(name).Count > 0)
            name += chance.Below(10);
        return name;
    }
}
