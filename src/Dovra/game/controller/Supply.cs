namespace Dovra.Game;

/// <summary>The hints or the undos of a game: the player's stored inventory, or what a tournament grants instead.</summary>
public sealed class Supply(string inventoryKey, string bundleSetting)
{
    private const int DefaultBundleSize = 3;

    private bool isInventory;

    public int remaining { get; private set; }

    /// <summary>How many this game has spent.</summary>
    public int used { get; private set; }

    /// <summary>How many a purchase or a video adds.</summary>
    public int bundleSize => PelmoPreferences.GetIntSetting(bundleSetting, DefaultBundleSize);

    /// <summary>Begins a game with a granted number, which leaves the inventory alone, or else with the inventory.</summary>
    public void open(int? granted) =>
        (isInventory, remaining, used) = (granted is null, granted ?? PelmoSecurePreferences.GetInt(inventoryKey), 0);

    public void spend()
    {
        used++;
        add(-1);
    }

    public void add(int count)
    {
        remaining += count;
        if (isInventory)
            PelmoSecurePreferences.SetInt(inventoryKey, remaining);
    }
}
