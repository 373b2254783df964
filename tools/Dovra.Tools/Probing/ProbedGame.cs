using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Dovra.Tools.Probing;

/// <summary>The real game as a process of its own, on the real clock, with a <see cref="Probe"/> to ask.</summary>
internal class ProbedGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<string> errors = [];

    public ProbedGame(IEnumerable<string> arguments, params (string Name, string Value)[] environment)
    {
        var start = ToolProcess.DescribeProbe(arguments);
        start.RedirectStandardError = true;
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        Process = Process.Start(start)!;
        Process.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data ?? "");
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }

    /// <summary>What the game has written to its standard error: its warnings and worse.</summary>
    public string Errors => string.Join('\n', errors);

    public string Scene => Ask<string>("scene");
    public string[] Texts => Ask<string[]>("texts");

    /// <summary>Asks one of <see cref="Questions.All"/>; the answer comes after the next frame.</summary>
    public T Ask<T>(string question, string argument = "")
    {
        string? answer = null;
        try
        {
            Process.StandardInput.WriteLine($"{question} {argument}");
            answer = Process.StandardOutput.ReadLineAsync().WaitAsync(Patience).GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is IOException or TimeoutException) { }
        return JsonSerializer.Deserialize<T>(
            answer ?? throw new IOException($"The game does not answer.\n{Errors}"),
            Probe.Json
        )!;
    }

    /// <summary>Gives one of <see cref="Orders.All"/>.</summary>
    public void Tell(string order, string argument = "") => Ask<object?>(order, argument);

    public void Click(string what) => ClickAt(Find(what));

    public virtual void ClickAt(Vector2 point) => Tell("click", JsonSerializer.Serialize(point, Probe.Json));

    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waiting = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
            if (waiting.Elapsed > Patience)
                throw new TimeoutException(
                    $"Waited in vain for {what}. On screen: {string.Join(" | ", Texts)}\n{Errors}"
                );
    }

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text));

    public bool CanReach(string what) => Ask<Vector2?>("find", what) is not null;

    public void See(string text) => Until(() => Shows(text), $"the text \"{text}\"");

    /// <summary>Waits until the widget with this name, text or placeholder can be reached and stands still.</summary>
    public Vector2 Find(string what)
    {
        Vector2? place = null;
        Until(IsAtRest, $"a reachable \"{what}\"");
        return place!.Value;

        bool IsAtRest()
        {
            var before = place;
            place = Ask<Vector2?>("find", what);
            return before is { } was && place is { } now && Vector2.Distance(was, now) < 0.5f;
        }
    }

    /// <summary>Lets the game save and end, and returns its exit code.</summary>
    public int Quit()
    {
        if (!Process.HasExited)
            Process.StandardInput.Close();
        if (!Process.WaitForExit(Patience))
            Process.Kill();
        Process.WaitForExit();
        return Process.ExitCode;
    }

    public void Dispose()
    {
        Quit();
        Process.Dispose();
    }
}
