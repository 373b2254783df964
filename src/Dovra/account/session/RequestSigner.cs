/*
 * Turns account requests into operation texts that carry a proof of the secret: each method hashes
 * the secret with some of its inputs, then fills a template with the hash first. Hashing takes the
 * raw values, while fill escapes the ones it puts in. The secret goes only into the hash, never
 * into the text as it is.
 */
using static Dovra.Account.RequestTemplates;

namespace Dovra.Account;

/// <summary>Builds the operations that carry a hash. The service joins the same inputs in the same order.</summary>
public sealed class RequestSigner(string secret)
{
    public string profile(string? id, string credential, int sequence) =>
        fill(profileUrl, hash(id, secret, credential, sequence), id, credential, sequence);

    public string profileWithName(string name, string passwordHash, int sequence) =>
        fill(profileWithNameUrl, hash(name, secret, passwordHash, sequence), name, passwordHash, sequence);

    public string createUser(string passwordHash, string? name) =>
        create(string.IsNullOrEmpty(name) ? createUserUrl : createUserWithNameUrl, passwordHash, name);

    public string createGuestUser(string pinHash, string? name) =>
        create(string.IsNullOrEmpty(name) ? createGuestUserUrl : createGuestUserWithNameUrl, pinHash, name);

    /// <summary>
    /// The id closes the hash here but opens it in profile.
    /// </summary>
    public string profileFacebook(string? id, string fbid, string token, int sequence) =>
        fill(profileFacebookUrl, hash(secret, fbid, token, sequence, id), id, fbid, token, sequence);

    public string createFbUser(string fbid, string token, string displayName) =>
        fill(createFbUserUrl, hash(fbid, secret, token), fbid, token, displayName);

    public string userExists(string user) => fill(userExistshUrl, hash(user, secret), user);

    /// <summary>
    /// For an empty name the chosen template has no {2}, and string.Format ignores the surplus
    /// argument.
    /// </summary>
    private string create(string template, string credential, string? name) =>
        fill(template, hash(secret, credential), credential, name);

    /// <summary>
    /// Joined without separators, null as nothing: "7", S, "ab" and 3 are hashed as 7Sab3.
    /// </summary>
    private static string hash(params object?[] inputs) => Utils.toSha256(string.Concat(inputs));
}
