namespace Dovra.Tests.Account;

public sealed class JsonMapTests
{
    [Theory]
    [InlineData("7", 7, true)]
    [InlineData("2.5", 2, true)]
    [InlineData("3.5", 4, true)]
    [InlineData("0", 0, false)]
    [InlineData("true", 1, true)]
    [InlineData("\" -12 \"", -12, null)]
    [InlineData("\"TRUE\"", null, true)]
    [InlineData("\"NaN\"", null, null)]
    [InlineData("2147483648", null, true)]
    [InlineData("1e999", null, true)]
    [InlineData("null", null, null)]
    [InlineData("[1]", null, null)]
    public void Values_are_converted_or_give_null(string json, int? number, bool? truth)
    {
        var map = JsonMap.parse($$"""{ "v": "the last of two counts", "v": {{json}} }""")!;
        Assert.Equal((number, truth), (map.number("v"), map.truth("v")));
    }

    [Fact]
    public void Only_a_whole_object_is_an_answer()
    {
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
