/*
 * Holds each operation as a query text with numbered places, which fill replaces with escaped
 * values in argument order. ProfileManager.makeUrl then puts the host, script and version in
 * front, and the transport adds the session's values. The compiler can't check a template against
 * its arguments: too few make string.Format throw, surplus ones are ignored, and swapped ones go
 * out under the wrong names. So change a template and its callers together.
 */
using System.Globalization;

namespace Dovra.Account;

/// <summary>The operation part of every request to the main script.</summary>
public static class RequestTemplates
{
    // Session
    public const string pingUrl = "op=ping";
    public const string clearNewUrl = "op=clearnew";
    /// <summary>
    /// ProfileManager.updatePushId gives the platform as 1, so the push id "a b" goes out as
    /// platform=1&amp;pushid=a%20b.
    /// </summary>
    public const string updatePushIdhUrl = "op=updatepushid&platform={0}&pushid={1}";

    // Accounts
    public const string addPasswordUrl = "op=addpasslogin&pass={0}";
    public const string changePasswordUrl = "op=changepass&oldpass={0}&newpass={1}";
    public const string changeNameUrl = "op=changename&newname={0}";
    public const string createUserUrl = "op=createuser&hash={0}&pass={1}";
    /// <summary>
    /// RequestSigner.create picks this form only for a name that isn't empty, so no bare name= is
    /// sent.
    /// </summary>
    public const string createUserWithNameUrl = "op=createuser&hash={0}&pass={1}&name={2}";
    public const string createGuestUserUrl = "op=createguestuser&hash={0}&pass={1}";
    public const string createGuestUserWithNameUrl = "op=createguestuser&hash={0}&pass={1}&name={2}";
    /// <summary>
    /// Takes no hash, unlike createFbUserUrl: ProfileManager.addFacebookLogin_server fills it
    /// directly.
    /// </summary>
    public const string addFbLoginUrl = "op=addfblogin&fbid={0}&token={1}&displayname={2}";
    public const string createFbUserUrl = "op=createfbuser&hash={0}&fbid={1}&token={2}&displayname={3}";
    public const string profileFacebookUrl = "op=getprofilefb&hash={0}&id={1}&fbid={2}&token={3}&sequence={4}";
    public const string profileUrl = "op=getprofile&hash={0}&id={1}&pass={2}&sequence={3}";
    /// <summary>
    /// Place {1} is the name here but the id in profileUrl, and the hash starts with the same
    /// value.
    /// </summary>
    public const string profileWithNameUrl = "op=getprofilename&hash={0}&name={1}&pass={2}&sequence={3}";

    // Coins, inventory and invitations
    public const string trackInviteUrl = "op=trackinvite&request_id={0}";
    /// <summary>
    /// FacebookManager.queryAppLink hands over ids joined by commas; escaped, 1,2 becomes 1%2C2.
    /// </summary>
    public const string trackInstallUrl = "op=trackinstall&request_id={0}";
    public const string claimGiftUrl = "op=claimgift";
    public const string useCoinsUrl = "op=usecoins&count={0}";
    public const string addCoinsUrl = "op=addcoins&count={0}&type={1}";
    public const string useInventoryUrl = "op=useinventory&item={0}&count={1}";
    public const string addInventoryUrl = "op=addinventory&item={0}&count={1}";
    public const string addInventoryItemsUrl = "op=addinventoryx&items={0}";

    // Matches and challenges
    public const string newMatchUrl = "op=joinmatch&layout={0}";
    public const string anyMatchUrl = "op=anymatch";
    public const string newScoreUrl = "op=setmatchscore&score={0}&matchhash={1}";
    public const string getActiveMatcheseUrl = "op=getactivematches";
    public const string getCompletedMatcheseUrl = "op=getcompletedmatches";
    public const string getAllMatcheseUrl = "op=getmatches";
    public const string getMatchesPageUrl = "op=getmatchespage&page={0}";
    public const string getMatchLeaderboardUrl = "op=getmatchleaderboards";
    public const string leaderboardHistoryUrl = "op=getleaderboardhistory&day={0}";
    public const string acceptRematchUrl = "op=acceptrematch&match={0}";
    public const string declineRematchUrl = "op=declinerematch&match={0}";
    public const string requestRematchUrl = "op=rematch&match={0}";
    public const string declineChallengeUrl = "op=declinechallenge&match={0}";
    public const string acceptChallengeUrl = "op=acceptchallenge&match={0}";
    public const string requestChallengeUrl = "op=challenge&opponent={0}&layout={1}";
    public const string requestChallengeFbUrl = "op=challengefb&opponent={0}&layout={1}";
    public const string userExistshUrl = "op=userexists&hash={0}&name={1}";

    /// <summary>Puts the values in, each escaped for a query; null counts as empty.</summary>
    public static string fill(string template, params object?[] values) =>
        string.Format(template, [.. values.Select(escape)]);

    /// <summary>
    /// The invariant culture keeps a number's text the same on every device: 1.5 stays 1.5 and
    /// never becomes 1,5. Escaping keeps a value such as a&amp;b from starting a new parameter: it
    /// becomes a%26b.
    /// </summary>
    public static string escape(object? value) =>
        Uri.EscapeDataString(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
}
