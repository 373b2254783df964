using Dovra.Engine.Headless;

namespace Dovra.Engine.Tests;

/// <summary>An empty scene with one canvas, on which a unit is a pixel. An error logged and not taken fails the test.</summary>
public abstract class EngineTest : Pilot, IDisposable
{
    private readonly List<string> problems = [];

    protected EngineTest()
        : this(new HeadlessMachine()) { }

    private EngineTest(HeadlessMachine machine)
        : base(machine.Clock)
    {
        Machine = machine;
        Log.Written += Note;
        Launch();
    }

    protected static Node Root => Stage.Active.Root;

    protected HeadlessMachine Machine { get; }
    protected ScriptedWeb Web { get; } = new();
    protected Widget Sheet { get; private set; } = null!;

    /// <summary>What the test's callbacks have noted.</summary>
    protected List<string> Events { get; } = [];

    protected IEnumerable<Sprite> Sprites => Machine.Frame!.Passes.SelectMany(pass => pass.Sprites);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        App.Shutdown();
        Log.Written -= Note;
        Assert.Empty(problems);
    }

    protected void Launch(Action<Node>? build = null)
    {
        App.Launch(Machine.CreateHost("", Web), new(1280, 720), new SceneSpec("test", AddSheet + build));
        Frames();
    }

    /// <summary>Adds a widget in the top left corner and draws a frame.</summary>
    protected T Show<T>(T widget)
        where T : Widget
    {
        Sheet.Add(widget.Aligned(Align.Start, Align.Start));
        Frames();
        return widget;
    }

    protected Action Noting(string what) => () => Events.Add(what);

    /// <summary>Asserts what was noted since the last call.</summary>
    protected void Expect(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Events));
        Events.Clear();
    }

    protected void ExpectProblem(string part)
    {
        Assert.Contains(part, Assert.Single(problems));
        problems.Clear();
    }

    private void AddSheet(Node root) => Sheet = root.Add(new Widget().With(new Canvas(10)));

    private void Note(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
            problems.Add(entry.Text);
    }
}

public sealed class ScriptedWeb : HttpMessageHandler
{
    public List<HttpRequestMessage> Requests { get; } = [];
    public TaskCompletionSource<HttpResponseMessage> Answer { get; } = new();

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        Requests.Add(request);
        return Answer.Task;
    }
}
