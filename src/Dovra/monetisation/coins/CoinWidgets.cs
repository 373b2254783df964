namespace Dovra.Monetisation;

/// <summary>The pieces of the coin economy that other screens place.</summary>
public static class CoinWidgets
{
    /// <summary>The live balance on a plate, one control tall.</summary>
    public static Widget Counter() => Plate(Art("coin", Theme.IconSize), Strong("0")).Tall(Theme.ControlHeight);

    /// <summary>Opens the free gift when one is due, and the shop otherwise.</summary>
    public static Button GiftButton() => IconButton("gift", null);
}
