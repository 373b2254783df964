/*
 * Sends requests that must be refused and checks both the reason and that nothing was stored. One
 * group has bad or missing parameters in a valid session. The other is well formed but carries a
 * wrong hash.
 */
using static Dovra.Service.Tests.Device;

namespace Dovra.Service.Tests;

public sealed class BadRequestTests : ServiceTest
{
    /// <summary>
    /// Some rows sit just past a limit: 51 is one more than the guest owns, and the 20-digit count
    /// is too large for 64 bits. In items=2:5,9:1 the second pair is at fault, and the empty
    /// inventory afterwards shows that the first wasn't added on its own.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("nonsense")]
    [InlineData("usecoins")]
    [InlineData("usecoins&count=-5")]
    [InlineData("usecoins&count=1.5")]
    [InlineData("usecoins&count=51")]
    [InlineData("usecoins&count=1&count=2")]
    [InlineData("usecoins&count=99999999999999999999")]
    [InlineData("addcoins&count=101&type=1")]
    [InlineData("addcoins&count=0&type=1")]
    [InlineData("addcoins&count=5&type=3")]
    [InlineData("addinventoryx&items=2:5,9:1")]
    [InlineData("addpasslogin&pass=plain")]
    [InlineData("joinmatch&layout=atlantis")]
    [InlineData("challenge&opponent=77&layout=turtle")]
    [InlineData("challenge&opponent=1&layout=turtle")]
    [InlineData("setmatchscore&score=1&matchhash=%00%ff")]
    [InlineData("getleaderboardhistory&day=2147483647")]
    public void A_bad_request_is_refused_with_a_reason_and_changes_nothing(string op)
    {
        var guest = Guest();
        // Fetch gives the raw response, so the status can be checked: a refusal is still a 200 and
        // keeps the session.
        var response = Fetch($"{Script}{op}&auth={guest.Auth}");
        Assert.Equal(200, response.Status);
        JsonNode.Parse(response.Text)!.IsRefused().Has("""{"session":true}""");

        guest.LogInById(guest.Id, Pin).Has("""{"coins":50,"inventory":[],"auth_types":[]}""");
        guest.Ok("getmatches").Has("""{"matches":[]}""");
    }

    /// <summary>
    /// Attribute arguments must be constants, so DIGEST holds the place of the PIN's digest until
    /// the test runs. The valid session and the existing Ann show that neither makes up for a wrong
    /// hash.
    /// </summary>
    [Theory]
    [InlineData(Script + "createuser&pass=DIGEST")]
    [InlineData(Script + "createguestuser&pass=DIGEST")]
    [InlineData(Script + "getprofile&id=1&pass=DIGEST&sequence=0")]
    [InlineData(Script + "getprofilename&name=Ann&pass=DIGEST&sequence=0")]
    [InlineData(Script + "createfbuser&fbid=1&token=t&displayname=Ann")]
    [InlineData(Script + "getprofilefb&id=1&fbid=1&token=t&sequence=0")]
    [InlineData(Script + "userexists&name=Ann")]
    [InlineData("/score/score.php?op=getboards&name=Ann&pass=" + Pin)]
    [InlineData("/score/score.php?op=setscore&layout=turtle&score=5&name=Ann&pass=" + Pin)]
    public void Every_signed_request_has_its_hash_checked(string target) =>
        Get($"{target.Replace("DIGEST", Sha(Pin))}&hash={Sha("forged")}&auth={Guest("Ann").Auth}")
            .IsRefused("signing secret");
}
