/*
 * Shows the gift badge on its own node while a gift is due, and opens the gift, or else the shop,
 * on a click. It follows GiftManager's event only while enabled.
 */
namespace Dovra.Monetisation;

/// <summary>A gift button: wears the badge while a gift is due.</summary>
public sealed class GiftAvailableObserver : Component
{
    private static GiftManager gifts => GiftManager.instance;

    public void giftAvailable(bool available)
    {
        var badge = gifts.giftNotificationIcon;
        badge.SetActive(available);
        if (available && badge.Parent != Node)
            badge.SetParent(Node);
    }

    public void onClicked()
    {
        if (gifts.giftAvailable)
            gifts.OnShow();
        else
            InstanceManager.instance.shop.show();
    }

    protected override void OnEnable()
    {
        gifts.giftAvailableObservers += giftAvailable;
        // A change announced while this was disabled was missed, so the present state is applied
        // by hand.
        giftAvailable(gifts.giftAvailable);
    }

    protected override void OnDisable() => gifts.giftAvailableObservers -= giftAvailable;
}
