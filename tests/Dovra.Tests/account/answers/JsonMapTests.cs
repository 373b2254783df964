/*
 * Pins down how service answers are read: lenient conversion of single values, a lossless way back
 * to JSON, and null for a body that is not one whole object.
 */
namespace Dovra.Tests.Account;

public sealed class JsonMapTests
{
    /// <summary>
    /// Halves round to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. A number beyond int has
    /// no integer value but still counts as true.
    /// </summary>
    [Theory]
    [InlineData("7", 7, true, 7)]
    [InlineData("2.5", 2, true, null)]
    [InlineData("3.5", 4, true, null)]
    [InlineData("0", 0, false, 0)]
    [InlineData("-1", -1, true, null)]
    [InlineData("true", 1, true, null)]
    [InlineData("\" -12 \"", -12, null, null)]
    [InlineData("\"TRUE\"", null, true, null)]
    [InlineData("\"NaN\"", null, null, null)]
    [InlineData("2147483648", null, true, null)]
    [InlineData("1e999", null, true, null)]
    [InlineData("null", null, null, null)]
    [InlineData("[1]", null, null, null)]
    public void Values_are_converted_or_give_null(string json, int? number, bool? truth, int? count)
    {
        // The key appears twice, so each row also checks that the later value wins.
        var map = JsonMap.parse($$"""{ "v": "the last of two counts", "v": {{json}} }""")!;
        Assert.Equal((number, truth, count), (map.number("v"), map.truth("v"), map.count("v")));
    }

    [Fact]
    public void An_object_goes_back_to_json_as_it_came()
    {
        // 9007199254740993 is 2^53 + 1, which a double cannot hold, so a detour through double
        // would change it.
        const string json = """{"b":"x","a":[1,-2.5,true,null,{"c":[]}],"n":9007199254740993,"e":{}}""";
        Assert.Equal(json, JsonMap.parse(json)!.toNode().ToJsonString());
    }

    [Fact]
    public void Only_a_whole_object_is_an_answer()
    {
        // The last body nests 100,000 arrays and must give null rather than exhaust the stack.
        string[] bodies =
        [
            "",
            " \n",
            "[]",
            "null",
            "<html>",
            """{"a":""",
            """{"a":"\ud800"}""",
            "{\"a\":" + new string('[', 100_000),
        ];
        Assert.All(bodies, body => Assert.Null(JsonMap.parse(body)));
        Assert.NotNull(JsonMap.parse("\uFEFF {} \n"));
    }
}
