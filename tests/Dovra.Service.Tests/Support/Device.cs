/*
 * Builds signed query strings for the service under test and sends them through ServiceTest.Get.
 * Send is the one way out: it adds the current token and, when an answer brings a new token,
 * stores it with the player's id and the whole answer. Create or a login therefore has to come
 * before calls that act for a player.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Dovra.Service.Tests;

/// <summary>Speaks to the main script as a game does, keeping the token and the id that answers bring.</summary>
public sealed class Device(ServiceTest service)
{
    public const string Script = "/mahjong-dovra_1.1.0.php?p=1&v=1.1.0&op=";

    public string Auth { get; set; } = "";

    /// <summary>The address that the device sends from; loopback when null.</summary>
    public IPAddress? From { get; init; }
    public string Id { get; private set; } = "";

    /// <summary>The answer to the last successful login.</summary>
    public JsonNode Welcome { get; private set; } = new JsonObject();

    /// <summary>
    /// Reading this sends a request, and fails the test if it is refused.
    /// </summary>
    public int Coins => (int)Ok("clearnew")["coins"]!;

    public static string Sha(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// The secret stands between the two parts, so a login signs id + secret + credential hash +
    /// sequence.
    /// </summary>
    public static string Sign(string before, string after = "") => Sha(before + ServiceTest.Secret + after);

    public JsonNode Send(string op)
    {
        var answer = service.Get($"{Script}{op}&auth={Auth}", From);
        // An answer without a token, such as a refusal, leaves the earlier login in place.
        if (answer["auth"] is { } auth)
            (Auth, Id, Welcome) = ((string)auth!, answer.Text("profile", "id")!, answer);
        return answer;
    }

    public JsonNode Ok(string op) => Send(op).Succeeds();

    public Device Create(string op, string name, string credential)
    {
        TryCreate(op, name, credential).Succeeds();
        return this;
    }

    public JsonNode TryCreate(string op, string name, string credential) =>
        Send($"{op}&hash={Sign("", Sha(credential))}&pass={Sha(credential)}&name={Uri.EscapeDataString(name)}");

    public JsonNode LogInById(string id, string credential, int sequence = 0) =>
        Send(Profile(id, credential, sequence));

    /// <summary>
    /// The sequence is joined on as decimal text: with 0, the signed text ends in the credential's
    /// hash followed by "0". The same number must also go in the query.
    /// </summary>
    public static string Profile(string id, string credential, int sequence = 0) =>
        $"getprofile&hash={Sign(id, Sha(credential) + sequence)}&id={id}&pass={Sha(credential)}&sequence={sequence}";

    public JsonNode LogInByName(string name, string credential) =>
        Send(
            $"getprofilename&hash={Sign(name, Sha(credential) + 0)}&name={Uri.EscapeDataString(name)}&pass={Sha(credential)}&sequence=0"
        );

    public string Join(string layout = "turtle") => Ok($"joinmatch&layout={layout}").Text("match", "match_hash")!;

    public string Challenge(Device other) =>
        Ok($"challenge&opponent={other.Id}&layout=turtle").Text("match", "match_hash")!;

    public JsonNode Score(string match, int score) =>
        Ok($"setmatchscore&score={score}&matchhash={match}")["matchScoreResult"]!;
}
