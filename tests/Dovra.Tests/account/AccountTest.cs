using System.Text.Json.Nodes;
using System.Web;

namespace Dovra.Tests.Account;

/// <summary>A first launch, with the means to put words in the service's mouth.</summary>
public abstract class AccountTest : HeadlessGame
{
    protected AccountTest() => Launch();

    protected static ProfileManager Account => ProfileManager.instance;

    protected static string? Parameter(Uri request, string name) => HttpUtility.ParseQueryString(request.Query)[name];

    protected List<Uri> Sent(string op) => Web.Requests.FindAll(request => Parameter(request, "op") == op);

    /// <summary>From now on one operation gets this body; the others get their real answers.</summary>
    protected void Script(string op, string body) =>
        Web.Intercept = request => Parameter(request, "op") == op ? LocalService.Answer(body) : null;

    /// <summary>Starts an operation and waits for its one callback.</summary>
    protected T Result<T>(Action<Action<T>> operation)
    {
        var results = new List<T>();
        operation(results.Add);
        Until(() => results.Count > 0, seconds: 60);
        Frames(2);
        return Assert.Single(results);
    }

    /// <summary>
    /// From now on the service carries out one operation, but its answer arrives with one value spoiled, as a bad
    /// network may leave it. The path names members from the top, as in "message.close_button".
    /// </summary>
    protected void Garble(string op, string path, string json) =>
        Web.Intercept = request =>
            Parameter(request, "op") == op ? Task.FromResult(Garbled(request, path, json)) : null;

    /// <summary>The service carries out the request; its answer comes with one value spoiled.</summary>
    protected HttpResponseMessage Garbled(Uri request, string path, string json)
    {
        var answer = JsonNode.Parse(Web.RealAnswer(request).Content.ReadAsStringAsync().Result)!;
        var (parents, member) = (path.Split('.')[..^1], path.Split('.')[^1]);
        parents.Aggregate(answer, (node, name) => node[name]!)[member] = JsonNode.Parse(json);
        return LocalService.Answer(answer.ToJsonString()).Result;
    }

    /// <summary>Has an answer with these members arrive.</summary>
    protected void Push(string members)
    {
        Script("news", $$"""{ "session": true, {{members}} }""");
        Result<JsonMap?>(done => Account._doWebQuery("op=news", done));
    }

    /// <summary>Holds back the answers to one operation until the returned action is run.</summary>
    protected Action Delay(string op)
    {
        var held = new List<(Uri Request, TaskCompletionSource<HttpResponseMessage> Answer)>();
        Web.Intercept = request =>
        {
            if (Parameter(request, "op") != op)
                return null;
            held.Add((request, new()));
            return held[^1].Answer.Task;
        };
        return () =>
        {
            Web.Intercept = null;
            held.ForEach(call => call.Answer.SetResult(Web.RealAnswer(call.Request)));
        };
    }

    protected void Refuse(string op) => Script(op, """{ "session": true, "success": false, "reason": "Not today." }""");

    protected void Answer(string op, string members) =>
        Script(op, $$"""{ "session": true, "success": true, {{members}} }""");
}
