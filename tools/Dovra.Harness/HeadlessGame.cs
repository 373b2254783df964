using Dovra.Platform;
using Dovra.Scenes;
using Dovra.Service;

namespace Dovra.Harness;

/// <summary>
/// The real scenes and the real service on a manual clock. Nothing runs until <see cref="Launch"/>. Disposing it throws
/// if an exception or error was logged that nobody took.
/// </summary>
public class HeadlessGame : Pilot, IDisposable
{
    private readonly List<LogEntry> problems = [];
    private readonly int seed;

    public HeadlessGame(int seed = 1)
        : this(new ManualClock(), seed) { }

    private HeadlessGame(ManualClock clock, int seed)
        : base(clock)
    {
        this.seed = seed;
        Machine = new() { Clock = clock };
        Web = new(clock, seed);
        Log.Written += Note;
    }

    public static string AssetFolder { get; } = FindAssets();

    /// <summary>The device. Put an earlier one back before a launch to be its player again.</summary>
    public HeadlessMachine Machine { get; set; }

    public LocalService Web { get; }
    public RecordedAnalytics Analytics { get; } = new();
    public IAdNetwork AdNetwork { get; set; } = PlaceholderAdNetwork.SingleThreaded();
    public IVideoNetwork VideoNetwork { get; set; } = new PlaceholderVideoNetwork();

    public ITournamentPlatform Tournaments { get; set; } = new TournamentStandIn();

    public BuildSettings Settings { get; set; } =
        new()
        {
            Version = "1.1.0",
            ServiceAddress = LocalService.Address,
            SigningSecret = ServiceOptions.DevelopmentSecret,
            StorePassword = "harness",
        };

    /// <summary>Whether the main scene is running, and with it the game controller and the account.</summary>
    public static bool IsInMainScene => Stage.Active.Name == SceneNames.Main;

    /// <summary>The first component of a type in the running scene, active or not.</summary>
    public static T Get<T>() => Stage.Active.Root.All<T>(includeInactive: true).First();

    /// <summary>Starts the game, or quits and starts it again, and runs its first frame.</summary>
    public HeadlessGame Launch(FirstScene first = FirstScene.Main, int width = 1280, int height = 720)
    {
        var outside = new Outside
        {
            Settings = Settings,
            Analytics = Analytics,
            Tournaments = Tournaments,
            AdNetwork = AdNetwork,
            VideoNetwork = VideoNetwork,
        };
        DovraApp.Launch(CreateHost(), new(width, height), outside, first);
        Frames();
        return this;
    }

    /// <summary>From the next launch on, this is a fresh installation that uses the same service.</summary>
    public void ChangeDevice() => Machine = new() { Clock = Machine.Clock };

    /// <summary>The errors and exceptions logged so far, which then count as expected.</summary>
    public List<string> TakeProblems()
    {
        var taken = problems.ConvertAll(entry => entry.Text);
        problems.Clear();
        return taken;
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        App.Shutdown();
        Log.Written -= Note;
        Web.Dispose();
        if (TakeProblems() is [_, ..] unexpected)
            throw new InvalidOperationException($"Logged: {string.Join("\n", unexpected.Distinct().Take(5))}");
    }

    protected virtual Host CreateHost() => Machine.CreateHost(AssetFolder, Web, seed);

    private void Note(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
            problems.Add(entry);
    }

    private static string FindAssets()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(folder.FullName, "assets", "source")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The repository's assets were not found.");
        return Path.Combine(folder.FullName, "assets");
    }
}
