namespace Dovra.Game;

/// <summary>Starts a tournament game on a chosen layout without the platform.</summary>
public abstract class LocalLauncher : Component
{
    public const int Seconds = 600;
    public const int Hints = 5;
    public const int Undos = 2;

    public Dropdown dropdown = null!;

    /// <summary>Is told the layout that the list shows, at first and after each change.</summary>
    public Action<string>? onChosen;

    private static readonly string[] layouts =
    [
        "turtle",
        "donatello",
        "hatchling",
        "djoser",
        "khufu",
        "sneferu",
        "dollar",
        "spider",
        "cloud",
        "bug",
        "four hills",
    ];

    public void play()
    {
        Node.SetActive(false);
        begin(
            new()
            {
                ["layout"] = dropdown.Chosen,
                ["hints"] = $"{Hints}",
                ["undos"] = $"{Undos}",
                ["cash"] = "0",
                ["seconds"] = $"{Seconds}",
                ["complete bonus"] = "500",
                ["hint bonus"] = "50",
                ["time bonus"] = "1",
                ["undo bonus"] = "100",
                ["dynamic layout"] = sampleLayout(),
                ["deck"] = "76",
                ["dynamic deck"] = string.Join(',', sampleDeck()),
            }
        );
    }

    protected abstract string lineBreak { get; }

    protected abstract void begin(Dictionary<string, string?> rules);

    protected override void OnStart()
    {
        dropdown.Options = layouts;
        dropdown.Changed += index => onChosen?.Invoke(layouts[index]);
        onChosen?.Invoke(layouts[0]);
    }

    private static IEnumerable<string> sampleDeck() =>
        [
            .. TileNames.numbers.SelectMany(name => Enumerable.Repeat(name, 4)).Skip(1),
            .. TileNames
                .coins.Concat(TileNames.winds)
                .Concat(TileNames.dragons)
                .SelectMany(name => new[] { name, name }),
            .. TileNames.seasons,
            .. TileNames.flowers,
        ];

    /// <summary>The hatchling as a grid text with commas, under the name "layout builder".</summary>
    private string sampleLayout()
    {
        var layers = Hatchling
            .Grid.Split('#')[1]
            .Split('^')
            .Select(layer =>
                string.Join($" |{lineBreak}", layer.Split('|').Select(row => string.Join<char>(',', row.Trim())))
            );
        return $"layout builder#{lineBreak}{string.Join($" ^{lineBreak}", layers)}";
    }
}

/// <summary>The tournament scene's launcher: announces its match as the platform would.</summary>
public sealed class FakeBootstrapSkillz(ITournamentMatchDelegate matches) : LocalLauncher
{
    protected override string lineBreak => "\r\n";

    protected override void begin(Dictionary<string, string?> rules) => matches.OnTournamentWillBegin(new(rules));
}

/// <summary>The main scene's launcher, for when the platform never hands over the match that was pending.</summary>
public sealed class FakeSkillz(SkillzDelegate skillzDelegate) : LocalLauncher
{
    protected override string lineBreak => "\n";

    protected override void begin(Dictionary<string, string?> rules) => skillzDelegate.beginSkillzMatch(rules);
}
