namespace Dovra.Service;

/// <summary>The rules for what a player may be called.</summary>
internal static class Names
{
    public const int Longest = 64;
    private const int Shortest = 3;

    private static readonly string[] Qualities = "Jade Amber Misty Quiet Swift Golden Silver Lucky Gentle Red".Split(
        ' '
    );
    private static readonly string[] Things = "Crane Heron Lotus Tiger Carp Willow Panda Lantern Plum Otter".Split(' ');

    /// <summary>Equal for names that differ only in case or in the blanks around them.</summary>
    public static string Key(string name) => name.Trim().ToUpperInvariant();

    /// <summary>One word, as the game shortens a name of several.</summary>
    public static string Generate(Chance chance) =>
        $"{chance.Pick(Qualities)}{chance.Pick(Things)}{100 + chance.Below(900)}";

    /// <summary>Returns the name trimmed, or refuses it.</summary>
    public static string Check(string typed, int shortest = Shortest, int longest = Longest)
    {
        var name = typed.Trim();
        if (name.Length < shortest)
            throw new Refusal(shortest > 1 ? $"Name must be at least {shortest} characters." : "Please enter a name.");
        if (name.Length > longest)
            throw new Refusal($"Name must be at most {longest} characters.");
        // Other players' screens would read angle brackets as rich text.
        if (name.Any(c => char.IsControl(c) || c is '<' or '>'))
            throw new Refusal("Name must not contain <, > or control characters.");
        // The challenge screen takes digits for a player id.
        if (name.All(char.IsAsciiDigit))
            throw new Refusal("Name must not be only digits.");
        return name;
    }
}
