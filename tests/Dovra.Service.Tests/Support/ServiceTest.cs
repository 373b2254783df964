using System.Net;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Dovra.Service.Tests;

/// <summary>A real service over a folder of its own, on a manual clock that starts at noon on a Wednesday.</summary>
public abstract class ServiceTest : IDisposable
{
    public const string Secret = "a secret";
    public const string Pin = "12345";

    private readonly List<string> faults = [];
    private WebService? service;
    private Func<ServiceOptions, ServiceOptions> adjust = options => options;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("dovra-service-").FullName;
    protected FakeTimeProvider Time { get; } = new(new DateTimeOffset(2025, 1, 15, 12, 0, 0, TimeSpan.Zero));

    protected ServiceOptions Options =>
        new(Folder, Secret)
        {
            Time = Time,
            RandomSeed = 1,
            PasswordIterations = 2,
            Log = faults.Add,
        };

    protected WebService Service => service ??= WebService.Open(Adjusted);

    /// <summary>The options with the last <see cref="Adjust"/> applied.</summary>
    protected ServiceOptions Adjusted => adjust(Options);

    public void Dispose()
    {
        Stop();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(faults);
        GC.SuppressFinalize(this);
    }

    /// <param name="from">The caller's address; loopback when null.</param>
    public JsonNode Get(string target, IPAddress? from = null) => JsonNode.Parse(Fetch(target, from: from).Text)!;

    protected ServiceResponse Fetch(string target, bool fromLoopback = true, IPAddress? from = null) =>
        Service.Handle(new Uri("http://127.0.0.1:7" + target), fromLoopback, from);

    /// <summary>The next request starts it again.</summary>
    protected void Stop()
    {
        service?.Dispose();
        service = null;
    }

    /// <summary>Changes the stored data behind the stopped service's back, as an older version might have left it.</summary>
    /// <returns>How many rows changed.</returns>
    protected int Alter(string sql, string text)
    {
        Stop();
        using var db = new SqliteConnection($"Data Source={Path.Combine(Folder, "service.db")};Pooling=false");
        db.Open();
        using var command = db.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$text", text);
        return command.ExecuteNonQuery();
    }

    /// <summary>Changes the options of the service from the next request on.</summary>
    protected void Adjust(Func<ServiceOptions, ServiceOptions> change)
    {
        Stop();
        adjust = change;
    }

    protected void Configure(string json)
    {
        Stop();
        File.WriteAllText(Path.Combine(Folder, "service.json"), json);
    }

    protected Device NewDevice() => new(this);

    protected Device Guest(string name = "", string pin = Pin) => NewDevice().Create("createguestuser", name, pin);

    protected Device Member(string name, string password) => NewDevice().Create("createuser", name, password);

    /// <summary>Plays a whole match, and returns the result that the second player got.</summary>
    protected static JsonNode Play(Device first, int firstScore, Device second, int secondScore)
    {
        var match = first.Challenge(second);
        first.Score(match, firstScore);
        second.Ok($"acceptchallenge&match={match}");
        return second.Score(match, secondScore);
    }
}
