/*
 * Answers the social requests by matching the pieces of their path. A picture is handled first and
 * returns an image; the other paths produce a JSON object inside one transaction, or null, which
 * becomes a 404. Paths that act for a person resolve "access_token" through Caller first, while
 * sign-in, adding a person, status and pictures need no token.
 */
namespace Dovra.Service;

/// <summary>The directory's side of the wire: everything below <c>/social</c>.</summary>
internal sealed class SocialEndpoints(Database db, SocialDirectory directory, Invitations invitations)
{
    public ServiceResponse Answer(string[] path, Query query, Uri address)
    {
        // Only the lookup runs in a transaction, so drawing and encoding the PNG do not hold up
        // the database's single thread.
        if (path is [var id, "picture"])
            return db.Transact(() => directory.Find(id)) is { } person
                ? new ServiceResponse(200, "image/png", InitialsPicture.Draw(person))
                : ServiceResponse.NotFound;

        // A refusal thrown in an arm rolls back its writes: if issuing the token fails, "signin"
        // does not leave a newly enrolled person behind.
        var answer = db.Transact(() =>
            path switch
            {
                ["status"] => [],
                ["signin"] => SignIn(directory.Enrol(query)),
                ["add_person"] => Describe(directory.Enrol(query)),
                ["me"] => Me(Caller(query), query),
                ["me", "friends"] => FriendsWhoPlay(Caller(query)),
                ["me", "invitable_friends"] => Invitable(Caller(query), query, address),
                ["apprequests"] => Invite(Caller(query), query),
                ["applink"] => new JsonObject().With("url", invitations.AppLink(Caller(query))),
                _ => null,
            }
        );
        return answer is null ? ServiceResponse.NotFound : ServiceResponse.Json(answer.Succeeded());
    }

    private Person Caller(Query query) => directory.HolderOf(query.Text("access_token"));

    private JsonObject SignIn(Person person) => Describe(person).With("access_token", directory.IssueToken(person));

    /// <summary>
    /// This is a substring test, so "id,friends.limit(5)" asks for the list too, and an absent
    /// "fields" does not.
    /// </summary>
    private JsonObject Me(Person person, Query query) =>
        Describe(person).With("friends", query.Optional("fields").Contains("friends") ? FriendsWhoPlay(person) : null);

    private JsonObject FriendsWhoPlay(Person person) =>
        new() { ["data"] = directory.Friends(person, playing: true).ToJson(Describe) };

    private JsonObject Invitable(Person person, Query query, Uri address)
    {
        // The game sends the limit with a comma behind it.
        var limit = query.List("limit") is [var digits] ? Query.Number("limit", digits, 0, int.MaxValue) : int.MaxValue;
        // The range check above keeps the cast from overflowing. "25," splits into one piece and
        // gives 25; no piece, or several as in "5,10", means no limit.
        var friends = directory.Friends(person, playing: false).Take((int)limit);
        return new()
        {
            ["data"] = friends.ToJson(friend => Describe(friend).With("picture", Picture(friend, address))),
        };
    }

    private JsonObject Invite(Person sender, Query query)
    {
        var asked = query.List("to");
        // Filtering the friends rather than the ids drops unknown ids, people who already play and
        // repeats: "7,7,9" invites only 7 when 9 has an account.
        var recipients = directory.Friends(sender, playing: false).FindAll(friend => asked.Contains(friend.Id));
        if (recipients.Count == 0)
            throw new Refusal("There is nobody to invite.");
        return new() { ["request"] = invitations.Send(sender, recipients), ["to"] = recipients.ToJson(to => to.Id) };
    }

    /// <summary>Built from the request's own address, as the service may have another port at every launch.</summary>
    private static JsonObject Picture(Person person, Uri address) =>
        new() { ["data"] = new JsonObject { ["url"] = new Uri(address, $"/social/{person.Id}/picture").AbsoluteUri } };

    private static JsonObject Describe(Person person) =>
        new()
        {
            ["id"] = person.Id,
            ["first_name"] = person.FirstName,
            ["last_name"] = person.LastName,
            ["name"] = person.Name,
        };
}
