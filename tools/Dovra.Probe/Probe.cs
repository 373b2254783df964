using System.Collections.Concurrent;
using System.Text.Json;

namespace Dovra.Tools.Probing;

/// <summary>
/// Runs the game exactly as it ships, and between frames answers questions about it: a line "QUESTION ARGUMENT" on the
/// standard input gets a line of JSON on the standard output. The game ends when the input does. Given only
/// <see cref="BareWindow.Flag"/>, it opens a bare window instead.
/// </summary>
internal static class Probe
{
    public static readonly JsonSerializerOptions Json = ProbeJson.Default.Options;

    public static int Run(string[] gameArguments)
    {
        if (gameArguments is [BareWindow.Flag])
            return BareWindow.Run();

        var lines = new ConcurrentQueue<string?>();
        new Thread(Listen) { IsBackground = true }.Start();
        return Desktop.Program.Run(gameArguments, AnswerAll);

        void Listen()
        {
            while (Console.ReadLine() is { } line)
                lines.Enqueue(line);
            lines.Enqueue(null);
        }

        void AnswerAll()
        {
            while (lines.TryDequeue(out var line))
                if (line?.Split(' ', 2) is [var name, .. var rest])
                    Console.WriteLine(
                        JsonSerializer.Serialize(Answer(name, rest.FirstOrDefault() ?? ""), ProbeJson.Default.Object)
                    );
                else
                    Engine.App.Quit();
        }
    }

    private static object? Answer(string name, string argument)
    {
        if (!Orders.All.TryGetValue(name, out var obey))
            return Questions.All[name](argument);
        obey(argument);
        return null;
    }
}
