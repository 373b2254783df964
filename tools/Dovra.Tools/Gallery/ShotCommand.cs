/*
 * Takes one picture of a game that is steered from the command line. Run reads the size, the first
 * scene and the file, and turns the other words into actions through Parse and the Steps table. It
 * launches the game, runs the actions in order and saves the picture. Texts and controls go to
 * standard output, problems to standard error, and any problem makes the exit code 1.
 */
using Dovra.Desktop;
using Dovra.Engine;
using Dovra.Engine.Headless;
using Dovra.Scenes;

namespace Dovra.Tools.Gallery;

/// <summary>Launches a fresh game, takes some steps, writes the picture and lists what is on it.</summary>
internal static class ShotCommand
{
    private sealed record Step(string Name, string Argument, Action<Session, string> Take);

    /// <summary>
    /// Parse looks a step up by Name, and Argument is just the hint in its error message. A new
    /// step needs only an entry here. In "drag:10,20,300,40" the first two numbers are the start
    /// and the span from index 2 is the end.
    /// </summary>
    private static readonly Step[] Steps =
    [
        new("click", "TEXT", (game, what) => game.Click(what)),
        new("hover", "TEXT", (game, what) => game.MoveTo(Sight.PointOn(game.Find(what)))),
        new("see", "TEXT", (game, text) => game.See(text)),
        new("type", "TEXT", (game, text) => game.Type(text)),
        new("key", "NAME", (game, key) => game.Press(Enum.Parse<Key>(key, ignoreCase: true))),
        new("wait", "SECONDS", (game, seconds) => game.Wait(float.Parse(seconds))),
        new("at", "X,Y", (game, point) => game.ClickAt(new(Numbers(point)))),
        new("drag", "X,Y,X,Y", (game, ends) => game.Drag(new(Numbers(ends)), new(Numbers(ends).AsSpan(2)))),
        new("wheel", "X,Y,NOTCHES", (game, turn) => game.Scroll(new(Numbers(turn)), Numbers(turn)[2])),
        new("offline", "true|false", (game, offline) => game.Web.IsDown = bool.Parse(offline)),
        new("relaunch", "", (game, _) => game.Launch()),
        new("shot", "FILE", (game, path) => game.Shot(path, after: 0)),
    ];

    public static int Run(string[] args)
    {
        var arguments = args.ToList();
        var size = arguments.TakeSize() ?? Studio.Landscape;
        // Remove both tests for a flag and takes it out, so that the file is first in the list
        // below.
        var first =
            arguments.Remove("--editor") ? FirstScene.Editor
            : arguments.Remove("--intro") ? FirstScene.Intro
            : FirstScene.Main;
        if (arguments is not [var path, .. var words])
            throw new LaunchException("shot needs a file to write");
        // ToList parses the words now, so an unknown step is refused before a studio is started.
        var steps = words.Select(Parse).ToList();

        using var studio = new Studio();
        using var game = new Session(studio, size);
        game.Launch(first);
        Log.Guard(() => steps.ForEach(step => step(game)));
        // Gives the last step a second to settle, unless the caller ended with a wait of their
        // own; "wait:0" therefore pictures the very next state.
        if (words.LastOrDefault()?.StartsWith("wait:") != true)
            game.Wait(1);
        game.Shot(path, after: 0);
        Console.WriteLine($"texts: {string.Join(" | ", Sight.Texts)}");
        Console.WriteLine($"controls: {string.Join(" | ", Sight.Controls.Select(NameOf))}");

        var problems = game.TakeProblems();
        problems.ForEach(Console.Error.WriteLine);
        return problems.Count == 0 ? 0 : 1;
    }

    private static Action<Session> Parse(string word)
    {
        // Splits at the first colon only, so "type:a:b" types "a:b".
        var parts = word.Split(':', 2);
        var step =
            Array.Find(Steps, step => step.Name == parts[0])
            ?? throw new LaunchException(
                $"'{word}' is none of the steps {string.Join(' ', Steps.Select(step => $"{step.Name}:{step.Argument}"))}"
            );
        // A step without a colon, such as "relaunch", gets an empty argument.
        return game => step.Take(game, parts.ElementAtOrDefault(1) ?? "");
    }

    /// <summary>
    /// Falls back to the first label inside an unnamed control, and gives null if it has none.
    /// </summary>
    private static string? NameOf(Widget control) =>
        control.Name != "" ? control.Name : control.Tree().OfType<Label>().FirstOrDefault()?.Text;

    /// <summary>
    /// Runs when the step is taken, so a malformed number shows up during play and not while the
    /// words are parsed.
    /// </summary>
    private static float[] Numbers(string text) => [.. text.Split(',').Select(float.Parse)];
}
