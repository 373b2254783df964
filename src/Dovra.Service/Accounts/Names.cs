using System.Globalization;
using System.Text;

namespace Dovra.Service;

/// <summary>The rules for what a player may be called.</summary>
internal static class Names
{
    public const int Longest = 64;
    private const int Shortest = 3;
    private const int NonJoiner = 0x200C;
    private const int Joiner = 0x200D;

    // Letters that fonts draw as nothing at all.
    private static readonly int[] Blanks = [0x115F, 0x1160, 0x2800, 0x3164, 0xFFA0];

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
        if (name.Any(c => char.IsControl(c) || c is '<' or '>' or '\u2028' or '\u2029'))
            throw new Refusal("Name must not contain <, > or control characters.");
        // A name that hides letters or turns text around could pass for someone else's, or for something else.
        var characters = Characters(name);
        if (Enumerable.Range(0, characters.Count).Any(at => Hidden(characters, at)))
            throw new Refusal("Name must not contain invisible or unknown characters.");
        if (!characters.Any(Visible))
            throw new Refusal("Name must contain a letter, digit or symbol.");
        // The challenge screen takes digits for a player id.
        if (name.All(char.IsAsciiDigit))
            throw new Refusal("Name must not be only digits.");
        return name;
    }

    /// <summary>Each character of the name; a lone half of a surrogate pair is null.</summary>
    private static List<Rune?> Characters(string name)
    {
        var found = new List<Rune?>();
        for (var i = 0; i < name.Length; i += found[^1]?.Utf16SequenceLength ?? 1)
            found.Add(Rune.TryGetRuneAt(name, i, out var rune) ? rune : null);
        return found;
    }

    /// <summary>
    /// Formatting, private and unassigned characters. The joiners stay allowed between characters that are drawn, where
    /// some scripts and emoji sequences need them.
    /// </summary>
    private static bool Hidden(List<Rune?> characters, int at) =>
        characters[at] switch
        {
            null => true,
            { Value: NonJoiner or Joiner } => at == 0
                || at == characters.Count - 1
                || !Drawn(characters[at - 1])
                || !Drawn(characters[at + 1]),
            { } other => Rune.GetUnicodeCategory(other)
                is UnicodeCategory.Format
                    or UnicodeCategory.PrivateUse
                    or UnicodeCategory.OtherNotAssigned,
        };

    /// <summary>A letter, digit, punctuation mark or symbol that leaves a mark on its own.</summary>
    private static bool Visible(Rune? character) =>
        character is { } rune
        && !Blanks.Contains(rune.Value)
        && (Rune.IsLetter(rune) || Rune.IsNumber(rune) || Rune.IsPunctuation(rune) || Rune.IsSymbol(rune));

    private static bool Drawn(Rune? character) =>
        Visible(character)
        || character is { } rune
            && Rune.GetUnicodeCategory(rune)
                is UnicodeCategory.NonSpacingMark
                    or UnicodeCategory.SpacingCombiningMark
                    or UnicodeCategory.EnclosingMark;
}
