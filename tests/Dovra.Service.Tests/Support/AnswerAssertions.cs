namespace Dovra.Service.Tests;

public static class AnswerAssertions
{
    public static JsonNode Succeeds(this JsonNode answer)
    {
        Assert.True((bool)answer["success"]!, answer.ToJsonString());
        return answer;
    }

    public static JsonNode IsRefused(this JsonNode answer, string reasonContains = "")
    {
        Assert.False((bool)answer["success"]!, answer.ToJsonString());
        Assert.Contains(reasonContains, answer.Text("reason"));
        return answer;
    }

    /// <summary>Fails on a value that is not a JSON string, as the game would not read it.</summary>
    public static string? Text(this JsonNode? node, params string[] path) =>
        (string?)path.Aggregate(node, (parent, key) => parent?[key]);

    public static string?[] Column(this JsonNode? list, string key) =>
        [.. list!.AsArray().Select(row => row.Text(key))];

    public static void Is(this JsonNode? node, string json) =>
        Assert.True(
            JsonNode.DeepEquals(JsonNode.Parse(json), node),
            $"Expected {json}\nbut got {node?.ToJsonString()}"
        );

    /// <summary>Checks the given keys only; null stands for a key that is null or absent.</summary>
    public static void Has(this JsonNode? node, string json)
    {
        foreach (var (key, value) in JsonNode.Parse(json)!.AsObject())
            Assert.True(JsonNode.DeepEquals(value, node![key]), $"Expected {key}: {value} in {node.ToJsonString()}");
    }
}
