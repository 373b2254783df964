using Dovra.Desktop;
using Dovra.Engine;
using Dovra.Engine.Headless;
using Dovra.Platform;
using Dovra.Scenes;
using Dovra.Service;
using Dovra.Tools.Gallery;

namespace Dovra.Tools;

/// <summary>
/// The real game with the real renderer and service, on a manual clock and a data folder of its own. A frame is only
/// drawn when somebody looks at it.
/// </summary>
internal sealed class Session : Pilot, IDisposable
{
    private readonly Studio studio;
    private readonly DataFolder data = new(Directory.CreateTempSubdirectory("dovra-").FullName);
    private readonly Vector2 size;
    private WebService? service;

    public Session(Studio studio, Vector2 size)
        : this(studio, size, new()) { }

    private Session(Studio studio, Vector2 size, HeadlessMachine machine)
        : base(machine.Clock)
    {
        (this.studio, this.size, Machine) = (studio, size, machine);
        Log.Written += Note;
    }

    /// <summary>The clock, the device and the preferences; they outlive a relaunch.</summary>
    public HeadlessMachine Machine { get; }

    /// <summary>Opens at its first use. A tour may call it to play the part of other players.</summary>
    public WebService Service =>
        service ??= WebService.Open(
            new(data.Root, Settings.SigningSecret)
            {
                Time = Machine.Clock,
                RandomSeed = 1,
                PasswordIterations = 1,
                Log = Log.Error,
            }
        );

    public string DataFolder => data.Root;

    /// <summary>While true, no request reaches the service.</summary>
    public bool Offline { get; set; }

    /// <summary>The exceptions that the game has logged.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Where the picture of a name goes; null leaves it out.</summary>
    public Func<string, string?> PathOf { get; init; } = name => name;

    /// <summary>Writes the service's <c>service.json</c> and restarts the service.</summary>
    public void ConfigureService(string json)
    {
        File.WriteAllText(data["service.json"], json);
        service?.Dispose();
        service = null;
    }

    /// <summary>Starts the game, or starts it again with what it has stored.</summary>
    /// <param name="prepare">Runs before the first scene loads, and may set <see cref="App.Preferences"/>.</param>
    public void Launch(FirstScene first = FirstScene.Main, Action? prepare = null)
    {
        var host = Machine.CreateHost(AssetFolder.Find(), new Link(this)) with
        {
            Graphics = studio.Renderer,
            Text = studio.Typesetter,
        };
        var outside = Settings.Outside(data, EmbeddedService.Address, Machine.Clock) with
        {
            AdNetwork = PlaceholderAdNetwork.SingleThreaded(),
        };
        DovraApp.Launch(host, size, outside, first);
        prepare?.Invoke();
        Frames();
    }

    /// <summary>Moves the pointer away, gives the screen some seconds to settle, and writes its picture.</summary>
    /// <param name="after">With 0, the screen is taken exactly as it is.</param>
    public void Shot(string name, float after = 0.5f)
    {
        if (after > 0 && !Input.IsHeld(PointerButton.Primary))
            MoveTo(-Vector2.One);
        Wait(after);
        if (PathOf(name) is not { } path)
            return;
        studio.Renderer.Save(path);
        Console.WriteLine(path);
    }

    public void Dispose()
    {
        App.Shutdown();
        Log.Written -= Note;
        service?.Dispose();
        Directory.Delete(data.Root, recursive: true);
    }

    private void Note(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception)
            Faults.Add(entry.Text);
        if (entry.Level >= LogLevel.Warning)
            Console.Error.WriteLine($"{entry.Level}: {entry.Text}");
    }

    /// <summary>Answers at once, so that every run is the same.</summary>
    private sealed class Link(Session session) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            if (session.Offline || !request.RequestUri!.IsLoopback)
                throw new HttpRequestException(HttpRequestError.ConnectionError);
            var answer = session.Service.Handle(request.RequestUri);
            return Task.FromResult(
                new HttpResponseMessage((System.Net.HttpStatusCode)answer.Status)
                {
                    Content = new ByteArrayContent(answer.Body),
                }
            );
        }
    }
}
