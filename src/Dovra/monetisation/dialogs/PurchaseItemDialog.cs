namespace Dovra.Monetisation;

public sealed class PurchaseItemDialog : Component
{
    public void show(
        int cost,
        string title,
        string adDescription,
        string inventoryText,
        string notEnoughText,
        Action<bool> onComplete
    ) => onComplete(false);
}
