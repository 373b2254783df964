namespace Dovra.Service;

/// <param name="Version">The stored version of a pushed layout; null for one that every game has built in.</param>
internal sealed record Layout(string Name, long? Version = null);

/// <summary>The layouts that a match can be played on: those that both sides are sure to have.</summary>
internal sealed class Layouts
{
    private const string FourHills = "four hills";

    private static readonly string[] InMenu =
    [
        "turtle",
        "hatchling",
        "dollar",
        "spider",
        "flower",
        "cloud",
        "bug",
        FourHills,
    ];
    private static readonly string[] BuiltIn = [.. InMenu, "donatello", "djoser", "khufu", "sneferu", "starship"];

    private readonly Database db;
    private readonly Chance chance;
    private readonly List<Layout> offered;

    // Games keep a layout for good, so one that is no longer pushed can still be asked for.
    private readonly List<Layout> known;

    public Layouts(Database db, Chance chance, List<PushedLayout> pushed)
    {
        this.db = db;
        this.chance = chance;
        var current = pushed.ConvertAll(Store);
        var earlier = db.Rows(
            "SELECT name, max(id) FROM layouts GROUP BY name",
            row => new Layout(row.GetString(0), row.GetInt64(1))
        );
        offered = [.. InMenu.Select(name => new Layout(name)), .. current];
        known = [.. BuiltIn.Select(name => new Layout(name)), .. current.Concat(earlier).DistinctBy(l => l.Name)];
    }

    /// <summary>In the order of the game's menu.</summary>
    public IEnumerable<string> Names => known.Select(layout => layout.Name);

    public static bool IsBuiltIn(string name) => BuiltInName(name) is not null;

    public Layout Any() => chance.Pick(offered);

    /// <summary>The layout that the request's "layout" names.</summary>
    public Layout Named(Query query)
    {
        var asked = query.Text("layout");
        var name = BuiltInName(asked) ?? asked;
        return known.Find(layout => layout.Name == name) ?? throw new Refusal("That layout cannot be played online.");
    }

    /// <summary>The "add_layouts" that a match on this layout needs, if any.</summary>
    public JsonObject? Delivery(Layout layout) =>
        Delivery(
            db.Rows(
                "SELECT name, grid, deck FROM layouts WHERE id = ?1",
                row => new PushedLayout(row.GetString(0), row.GetString(1), row.GetString(2)),
                layout.Version
            )
        );

    public static JsonObject? Delivery(List<PushedLayout> layouts)
    {
        var delivery = new JsonObject();
        foreach (var layout in layouts)
            delivery[layout.Name] = new JsonObject { ["layout"] = layout.Grid, ["deck"] = layout.Deck };
        return delivery.Count > 0 ? delivery : null;
    }

    private Layout Store(PushedLayout layout) =>
        new(
            layout.Name,
            db.Number(
                "INSERT INTO layouts (name, grid, deck) VALUES (?1, ?2, ?3) ON CONFLICT DO UPDATE SET name = name RETURNING id",
                layout.Name,
                layout.Grid,
                layout.Deck
            )
        );

    private static string? BuiltInName(string name) =>
        name.ToLowerInvariant() switch
        {
            "fourhills" or "four_hills" or "four-hills" => FourHills,
            var lower => BuiltIn.Contains(lower) ? lower : null,
        };
}
