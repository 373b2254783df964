/*
 * Checks the files that the game keeps in its data folder: preferences for each service, files set
 * aside, and an analytics log of limited size. xUnit creates the class anew for each test, so each
 * has an empty folder of its own, and counts or sizes can be taken over the whole of it.
 */
namespace Dovra.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly DataFolder data = new(Directory.CreateTempSubdirectory("dovra-").FullName);

    public void Dispose() => Directory.Delete(data.Root, recursive: true);

    [Fact]
    public void Each_service_address_has_preferences_of_its_own()
    {
        Uri?[] services =
        [
            null,
            new("http://127.0.0.1:8000"),
            new("http://127.0.0.1:8001"),
            new("https://example.org"),
        ];

        Assert.Distinct(services.Select(data.Preferences));
        // The case of the host, the default port 443 and the closing slash make no difference to
        // an address, so they must not lead to another file.
        Assert.Equal(data.Preferences(new("https://example.org")), data.Preferences(new("https://EXAMPLE.org:443/")));
    }

    [Fact]
    public void Files_that_are_set_aside_are_all_kept()
    {
        var file = new PreferenceFile(data["preferences.json"]);
        foreach (var text in new[] { "first", "second" })
        {
            file.Write(text);
            file.SetAside();
        }

        // Setting aside leaves nothing to read under the original name. The second file must not
        // replace the first, and their names must sort in the order in which they were set aside.
        Assert.Null(file.Read());
        Assert.Equal(["first", "second"], Directory.GetFiles(data.Root).Order().Select(File.ReadAllText));
    }

    [Fact]
    public void Analytics_are_json_lines_in_a_file_that_stops_growing()
    {
        var analytics = new AnalyticsFile(new(data["events"], largestSize: 1000), TimeProvider.System);
        for (var i = 0; i < 100; i++)
            analytics.Design($"two\nlines:{i}", float.NaN);

        // The sum covers all files in the folder and may reach twice the limit for one.
        Assert.InRange(Directory.GetFiles(data.Root).Sum(path => new FileInfo(path).Length), 900, 2000);
        var last = System.Text.Json.Nodes.JsonNode.Parse(File.ReadLines(data["events"]).Last())!;
        // The newest event must survive the limit. Its line break has to be escaped, or the last
        // line would hold half an event, and its NaN has no number in JSON to stand for it.
        Assert.Equal("two\nlines:99", (string?)last["id"]);
    }
}
