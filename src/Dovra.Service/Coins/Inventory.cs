/*
 * Keeps item counts as rows of the inventory table, one per player and item, and changes them with
 * single SQL statements. The public changes check their values through Query.Number, run a
 * statement for each item, and then answer with the player's whole list, read afresh.
 */
namespace Dovra.Service;

/// <summary>Item counts per player. They are only counted: no item changes the balance or switches adverts off.</summary>
internal sealed class Inventory(Database db)
{
    private const int FirstItem = 1;
    private const int LastItem = 2;
    private const int MostAddedAtOnce = 100;

    public JsonArray List(Player player) =>
        [
            .. db.Rows(
                "SELECT item, count FROM inventory WHERE player = ?1",
                row => (JsonNode)new JsonObject { ["item_id"] = row.GetInt64(0), ["item_count"] = row.GetInt64(1) },
                player.Id
            ),
        ];

    public JsonObject Use(Player player, Query query)
    {
        // The count test sits inside the UPDATE, so checking and taking are one step. With 3 held,
        // a request for 5 matches no row, changes nothing and ends in the refusal, as does an item
        // the player has no row for.
        var used = db.Execute(
            "UPDATE inventory SET count = count - ?3 WHERE player = ?1 AND item = ?2 AND count >= ?3",
            player.Id,
            query.Number("item", FirstItem, LastItem),
            query.Number("count", 1, int.MaxValue)
        );
        return used > 0 ? Answer(player) : throw new Refusal("Not enough of that item.");
    }

    public JsonObject Add(Player player, Query query)
    {
        Add(player, query.Number("item", FirstItem, LastItem), query.Number("count", 1, MostAddedAtOnce));
        return Answer(player);
    }

    /// <summary>"items" reads <c>item:count,item:count</c>.</summary>
    public JsonObject AddSeveral(Player player, Query query)
    {
        foreach (var entry in query.Text("items").Split(','))
        {
            if (entry.Split(':') is not [var item, var count])
                throw Query.Invalid("items");
            Add(
                player,
                Query.Number("items", item, FirstItem, LastItem),
                Query.Number("items", count, 1, MostAddedAtOnce)
            );
        }
        return Answer(player);
    }

    /// <summary>
    /// The first grant inserts a row; a later one conflicts with it and adds instead. The sum stops
    /// at int.MaxValue: 2,147,483,600 plus 100 is stored as 2,147,483,647.
    /// </summary>
    private void Add(Player player, long item, long count) =>
        db.Execute(
            "INSERT INTO inventory VALUES (?1, ?2, ?3) ON CONFLICT DO UPDATE SET count = min(count + ?3, ?4)",
            player.Id,
            item,
            count,
            int.MaxValue
        );

    private JsonObject Answer(Player player) => new() { ["inventory"] = List(player) };
}
