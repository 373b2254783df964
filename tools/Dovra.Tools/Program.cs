namespace Dovra.Tools;

/// <summary>The commands behind <c>dev.sh</c>, which runs them from the repository's root.</summary>
internal static class Program
{
    private sealed record Command(string Name, string Arguments, string Summary, Func<string[], int> Run);

    private static readonly Command[] Commands =
    [
        new("bake", "[GROUP...]", "rebuild assets/ from assets/source/", Bake.BakeCommand.Run),
        new("deal", "LAYOUT SEED_TEXT...", "print the deal for each seed text", DealCommand.Run),
    ];

    private static int Main(string[] args)
    {
        if (Commands.FirstOrDefault(command => command.Name == args.FirstOrDefault()) is { } chosen)
            return chosen.Run(args[1..]);

        Console.Error.WriteLine("usage: ./dev.sh COMMAND");
        foreach (var command in Commands)
            Console.Error.WriteLine($"  {command.Name + " " + command.Arguments, -30}{command.Summary}");
        return 2;
    }
}
