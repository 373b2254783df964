using Dovra.Account;
using Dovra.Service;
using Dovra.Shell;
using static Dovra.Account.RequestTemplates;

namespace Dovra.Harness;

/// <summary>Another player of the same service, who plays through its protocol. A refusal throws.</summary>
public sealed class Rival
{
    private static readonly RequestSigner Signer = new(ServiceOptions.DevelopmentSecret);
    private static readonly string Credential = Utils.toSha256("secret");

    private readonly WebService service;
    private readonly string auth = "";

    /// <summary>A new guest.</summary>
    public Rival(WebService service, string name)
        : this(service, name, Signer.createGuestUser(Credential, name)) { }

    private Rival(WebService service, string name, string login)
    {
        (this.service, Name) = (service, name);
        var welcome = Send(login);
        (auth, Id) = (welcome.text("auth")!, welcome.map("profile")!.number("id")!.Value);
    }

    public string Name { get; }
    public int Id { get; }

    /// <summary>The challenges and the rematches that wait for this player.</summary>
    public List<JsonMap> Offers =>
        Send(getAllMatcheseUrl) is var lists
            ? [.. lists.list("challenges")!.maps, .. lists.list("rematches")!.maps]
            : [];

    /// <summary>A second device of an account that <see cref="AccountMoves"/> has created.</summary>
    public static Rival LoggedInAs(WebService service, string name) =>
        new(service, name, Signer.profileWithName(name, Credential, 0));

    /// <returns>The match's hash, as from every way into a match.</returns>
    public string Join(string layout) => Enter(fill(newMatchUrl, layout));

    public string Challenge(int player, string layout) => Enter(fill(requestChallengeUrl, player, layout));

    public string Rematch(string match) => Enter(fill(requestRematchUrl, match));

    public void Accept(string match) => Send(fill(acceptChallengeUrl, match));

    public void Decline(string match) => Send(fill(declineChallengeUrl, match));

    public void Score(string match, int score) => Send(fill(newScoreUrl, score, match));

    /// <summary>Opens a match, or joins one, and plays it.</summary>
    public string Play(string layout, int score)
    {
        var match = Join(layout);
        Score(match, score);
        return match;
    }

    /// <summary>Plays a whole match against another player.</summary>
    public string Duel(Rival other, string layout, int score, int otherScore)
    {
        var match = Challenge(other.Id, layout);
        Score(match, score);
        other.Accept(match);
        other.Score(match, otherScore);
        return match;
    }

    public JsonMap Send(string op)
    {
        var address = new Uri($"{LocalService.Address}{ProfileManager.SCRIPT}v=1.1.0&{op}&auth={auth}");
        var answer = JsonMap.parse(service.Handle(address).Text)!;
        return answer.flag("success") == true
            ? answer
            : throw new InvalidOperationException($"{Name} was refused: {answer.text("reason")}");
    }

    private string Enter(string op) => Send(op).map("match")!.text("match_hash")!;
}
