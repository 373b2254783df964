namespace Dovra.Board;

/// <summary>The catalogue: the built-in layouts and those that the web service or a tournament has sent.</summary>
public static partial class LayoutManager
{
    private const string KnownLayoutsKey = "known_dynamic_layouts";
    private const string LayoutKeyPrefix = "dynamic_layout_";
    private const string DeckKeyPrefix = "dynamic_layout_deck_";

    private static KnownLayouts knownDynamicLayouts => App.Shared<KnownLayouts>();

    /// <summary>A new layout of that name, in any letter case. Every unknown name gives the turtle.</summary>
    /// <exception cref="FormatException">The layout came from <see cref="addLayout"/> and its text can't be read.</exception>
    public static IBoardDescriptor getLayout(string? boardName)
    {
        boardName ??= "turtle";
        if (BuiltInLayouts.find(boardName) is { } builtIn)
            return builtIn;
        return knownDynamicLayouts.find(boardName) is { } known
            ? new Dynamic(known.layout, getDeck(known.deck))
            : new Turtle();
    }

    /// <summary>The entries of the layout menu.</summary>
    public static LayoutDescriptor[] getLayouts()
    {
        loadKnownLayouts();
        return
        [
            new("turtle"),
            new("hatchling"),
            new("dollar"),
            lockable("spider", "lock_spider", LayoutUnlockMethod.WATCH_VIDEO),
            new("flower"),
            new("cloud"),
            new("bug"),
            lockable("four hills", "lock_four_hills", LayoutUnlockMethod.INVITE_FRIEND),
            .. knownDynamicLayouts.Keys.Select(name => new LayoutDescriptor(name)),
        ];
    }

    /// <summary>Stores the valid entries of a web service answer's "add_layouts".</summary>
    public static void processAddLayouts(IReadOnlyDictionary<string, object?> layouts)
    {
        foreach (var (name, value) in layouts)
        {
            var isStored =
                value is IReadOnlyDictionary<string, object?> entry
                && entry.GetValueOrDefault("layout") is string layout
                && entry.GetValueOrDefault("deck") is string deck
                && store(name, layout, deck);
            if (!isStored)
                Log.Warning("Dynamic layout data is invalid, not adding to known layouts.");
        }
        loadKnownLayouts();
    }

    /// <summary>Makes a tournament's layout known: for good if it is valid, otherwise for this run only.</summary>
    public static void addLayout(string name, string layout, string deck)
    {
        store(name, layout, deck);
        knownDynamicLayouts[name] = new(layout, deck);
    }

    public static bool validateDynamicLayout(string layout, Deck deck) => Dynamic.validate(layout, deck);

    private static bool store(string name, string layout, string deck)
    {
        if (!validateDynamicLayout(layout, getDeck(deck)))
            return false;
        PelmoPreferences.SetString(LayoutKeyPrefix + name, layout);
        PelmoPreferences.SetString(DeckKeyPrefix + name, deck);
        addToKownLayouts(name);
        return true;
    }

    private static void addToKownLayouts(string layout)
    {
        var known = PelmoPreferences.GetString(KnownLayoutsKey);
        if (!known.Split(',').Contains(layout))
            PelmoPreferences.SetString(KnownLayoutsKey, known == "" ? layout : $"{known},{layout}");
    }

    private static void loadKnownLayouts()
    {
        knownDynamicLayouts.Clear();
        foreach (var name in PelmoPreferences.GetString(KnownLayoutsKey).Split(','))
        {
            var layout = PelmoPreferences.GetString(LayoutKeyPrefix + name);
            var deck = PelmoPreferences.GetString(DeckKeyPrefix + name);
            if (layout != "" && deck != "")
                knownDynamicLayouts.TryAdd(name, new(layout, deck));
        }
    }

    private sealed record DynamicLayout(string layout, string deck);

    private sealed class KnownLayouts : OrderedDictionary<string, DynamicLayout>
    {
        /// <summary>An exact name wins over one that differs only in letter case.</summary>
        public DynamicLayout? find(string name) =>
            TryGetValue(name, out var exact)
                ? exact
                : this.FirstOrDefault(known => known.Key.Equals(name, StringComparison.OrdinalIgnoreCase)).Value;
    }
}
