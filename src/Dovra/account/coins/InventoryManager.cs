/*
 * Holds the item counts that the service last reported and passes requests to change them on to
 * ProfileManager. ProfileManager calls processSettings for an answer that has an inventory key,
 * and that call alone writes the dictionary. The use and add methods leave the counts as they are,
 * so a new quantity shows only once such an answer has been processed.
 */
namespace Dovra.Account;

/// <summary>Mirrors the inventory that the service keeps. Only an answer changes the mirror.</summary>
public sealed class InventoryManager : Component
{
    /// <summary>Sent by number.</summary>
    public enum InventoryItemEnum
    {
        /// <summary>
        /// The position of a member is the number on the wire: AD_FREE is 1 and COINS is 2, so
        /// reordering would change what an item_id means.
        /// </summary>
        UNKNOWN,
        AD_FREE,
        COINS,
    }

    /// <summary>In coins.</summary>
    public static class ItemCost
    {
        public const int SHUFFLE = 5;
        public const int UNDO = 3;
        public const int HINT = 3;
    }

    private readonly Dictionary<InventoryItemEnum, int> inventory = [];

    public InventoryManager() => instance = this;

    public static InventoryManager instance { get; private set; } = null!;

    /// <summary>Replaces the mirror. Entries that are incomplete or of an unknown item are skipped.</summary>
    public void processSettings(JsonList? items)
    {
        // Clearing comes first, so a null list empties the mirror and an item that the new list
        // omits reads as 0. If an item is listed twice, the later count wins.
        inventory.Clear();
        foreach (var entry in items?.maps ?? [])
            if (
                (InventoryItemEnum?)entry.number("item_id") is { } item
                && Enum.IsDefined(item)
                && entry.number("item_count") is { } count
            )
                inventory[item] = count;
    }

    public int getItemQuantity(InventoryItemEnum itemType) => inventory.GetValueOrDefault(itemType);

    public void useItemQuantity(InventoryItemEnum itemType, int quantity, Action<bool>? callback) =>
        ProfileManager.instance.useInventoryItem((int)itemType, quantity, callback);

    public void addInventoryItem(InventoryItemEnum itemType, int quantity, Action<bool>? callback) =>
        ProfileManager.instance.addInventoryItem((int)itemType, quantity, callback);

    public void addInventoryItems(string items, Action<bool>? callback) =>
        ProfileManager.instance.addInventoryItems(items, callback);

    public void testInventoryUse() =>
        useItemQuantity(InventoryItemEnum.COINS, 3, success => Log.Info($"Inventory use was success: {success}"));

    public void testInventoryAdd() =>
        addInventoryItem(InventoryItemEnum.COINS, 7, success => Log.Info($"Inventory add was success: {success}"));
}
