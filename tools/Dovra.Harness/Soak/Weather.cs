using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;

namespace Dovra.Harness;

/// <summary>A bad network between the game and the service: it drops, delays and garbles some of the answers.</summary>
internal sealed class Weather
{
    private const int LongestDelayInFrames = 400;

    private static readonly string[] Nonsense = ["", "null", "[]", "{}", "7", "<html>Bad gateway</html>"];
    private static readonly string[] WrongValues =
    [
        "null",
        "true",
        "-1",
        "1e30",
        "\"\"",
        "\"<size=900>{0}{\"",
        "[]",
        "[1]",
        "{}",
    ];

    private readonly LocalService web;
    private readonly Random random;
    private readonly List<(long Due, Action Deliver)> late = [];
    private long frame;

    public Weather(LocalService web, Random random)
    {
        (this.web, this.random) = (web, random);
        web.Intercept = Interfere;
    }

    /// <summary>The share of requests that go wrong.</summary>
    public double Trouble { get; set; }

    public bool HoldsAnswers => late.Count > 0;

    /// <summary>Hears the address and the garbled body of each answer that arrives spoiled.</summary>
    public Action<Uri, string>? Garbled { get; set; }

    public void Clear() => (Trouble, web.IsDown) = (0, false);

    public void Frame()
    {
        frame++;
        var due = late.FindAll(answer => answer.Due <= frame);
        late.RemoveAll(due.Contains);

        // Under a test runner's context a request would end on another thread, in this frame or the next.
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        due.ForEach(answer => answer.Deliver());
        SynchronizationContext.SetSynchronizationContext(context);
    }

    private Task<HttpResponseMessage>? Interfere(Uri address)
    {
        if (random.NextDouble() >= Trouble)
            return null;
        if (random.Next(6) == 0)
            throw new HttpRequestException(HttpRequestError.ConnectionError);

        // From here on the service has acted, whatever the game gets to hear.
        var answer = web.RealAnswer(address);
        return random.Next(5) switch
        {
            0 => throw new HttpRequestException(HttpRequestError.ResponseEnded),
            1 or 2 => Delay(answer),
            _ => Spoil(address, answer),
        };
    }

    private Task<HttpResponseMessage> Spoil(Uri address, HttpResponseMessage answer)
    {
        var body = Garble(answer.Content.ReadAsStringAsync().Result);
        Garbled?.Invoke(address, body);
        return LocalService.Answer(body);
    }

    private Task<HttpResponseMessage> Delay(HttpResponseMessage answer)
    {
        var arrival = new TaskCompletionSource<HttpResponseMessage>();
        late.Add((frame + random.Next(LongestDelayInFrames), () => arrival.SetResult(answer)));
        return arrival.Task;
    }

    private string Garble(string body) =>
        random.Next(4) switch
        {
            0 => random.Pick(Nonsense),
            _ when body.StartsWith('{') && random.Next(4) > 0 => SpoilOneValue(JsonNode.Parse(body)!),
            _ => body[..random.Next(body.Length)],
        };

    // A node that replaces a node is kept as it is, with nothing to serialize.
    [UnconditionalSuppressMessage("Trimming", "IL2026")]
    [UnconditionalSuppressMessage("AOT", "IL3050")]
    private string SpoilOneValue(JsonNode answer)
    {
        // A well-formed answer with a wrong balance is a lie that no client could see through.
        var values = Descendants(answer).Where(node => node.GetPath() != "$.coins").ToList();
        if (values.Count > 0)
            random.Pick(values).ReplaceWith(JsonNode.Parse(random.Pick(WrongValues)));
        return answer.ToJsonString();
    }

    private static IEnumerable<JsonNode> Descendants(JsonNode node) =>
        (
            node switch
            {
                JsonObject map => map.Select(entry => entry.Value),
                JsonArray list => list,
                _ => [],
            }
        )
            .OfType<JsonNode>()
            .SelectMany(child => Descendants(child).Prepend(child));
}
