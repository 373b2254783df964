using System.Text.Json.Nodes;
using Dovra.Account;
using Dovra.Service;
using Dovra.Shell;

namespace Dovra.Tools.Crowd;

/// <summary>The players of a crowd: some who ask cheaply with a session, and many more who log in, each once.</summary>
internal sealed record CrowdAccounts(List<string> Sessions, List<string> Logins)
{
    public const string Secret = ServiceOptions.DevelopmentSecret;
    public const string Pin = "12345";

    public static string PinDigest => Utils.toSha256(Pin);

    /// <summary>A data folder made by the service in this process, at the rounds that it stores credentials with.</summary>
    public static CrowdAccounts Prepare(string folder, int sessions, int logins)
    {
        using var service = WebService.Open(new(folder, Secret) { Log = _ => { } });
        return Create(sessions, logins, op => JsonNode.Parse(service.Handle(new Uri("http://127.0.0.1" + op)).Body)!);
    }

    /// <summary>Made over HTTP, on a service that is running already.</summary>
    public static CrowdAccounts Enrol(HttpClient http, int sessions, int logins) =>
        Create(sessions, logins, op => JsonNode.Parse(http.GetStringAsync(op).GetAwaiter().GetResult())!);

    public static string Address(string op) => $"{ProfileManager.SCRIPT}v=1.1.0&op={op}";

    public static string Login(string id) =>
        Address($"getprofile&hash={Utils.toSha256(id + Secret + PinDigest + 0)}&id={id}&pass={PinDigest}&sequence=0");

    private static CrowdAccounts Create(int sessions, int logins, Func<string, JsonNode> send)
    {
        var made = new JsonNode[sessions + logins];
        var create = Address($"createguestuser&hash={Utils.toSha256(Secret + PinDigest)}&pass={PinDigest}");
        // As many at a time as the service hashes side by side, so that none is turned away.
        Parallel.For(
            0,
            made.Length,
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            i => made[i] = send(create)
        );
        if (made.FirstOrDefault(answer => answer["success"]?.GetValue<bool>() != true) is { } refused)
            throw new InvalidOperationException($"The service made no account: {refused.ToJsonString()}");
        return new(
            [.. made[..sessions].Select(answer => (string)answer["auth"]!)],
            [.. made[sessions..].Select(answer => (string)answer["profile"]!["id"]!)]
        );
    }
}
