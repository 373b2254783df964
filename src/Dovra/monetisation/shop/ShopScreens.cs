/*
 * Builds the shop dialog and the store reminder, and fills in the widget fields that Shop and
 * StoreNag work through. Their buttons call straight back into those components, which hold the
 * behaviour.
 */
namespace Dovra.Monetisation;

internal static class ShopScreens
{
    private const string StorePitch = "Take the tea house home with you.";

    public static Widget Shop(Shop shop)
    {
        // Left empty here; Shop.show clears and refills it on each opening.
        shop.itemContainer = Column();
        // A template and not a finished row, because the store's address is only read when the
        // shop is shown.
        shop.storeTemplate = item =>
            Item("teapot", "Merchandise", StorePitch, Secondary("VISIT", () => shop.launchUrl(item)));
        shop.scrollRect = Scroller(shop.itemContainer);
        var dialog = Dialog(
                "SHOP",
                Showpiece("shop"),
                CoinWidgets.Counter(out shop.coinsInventory).Centered(),
                Item(
                    "video",
                    $"{GetCoinsTrigger.UsualReward} free coins",
                    "For one short video.",
                    Primary("WATCH AD", shop.freeCoins)
                ),
                shop.scrollRect
            )
            .Closable(shop.close);
        // The controller comes from the finished dialog, so it can only be set now, before the
        // first show.
        shop.dialogController = dialog.Controller;
        return dialog.With(shop);
    }

    public static Widget Reminder(StoreNag nag)
    {
        var panel = Panel(
            Title("VISIT OUR STORE"),
            Rule(),
            Showpiece("teapot"),
            Text($"Enjoying the game?\n{StorePitch}"),
            Buttons(Secondary("NO THANKS", nag.onClose).OnEscapeUnlessBusy(), Primary("VISIT", nag.onOpenStore, "link"))
        );
        (nag.alphaTweenIn, nag.onScreenAnimator) = (new(), new());
        // Unlike the shop, the nag is not attached to what is built here. It switches this content
        // on and off from outside, and the content starts hidden.
        return nag.content = Pile(
                Dimmer(0).With(nag.alphaTweenIn),
                Pile(panel)
                    .AtMost(Theme.DialogWidth)
                    .Aligned(Align.Stretch, Align.Center)
                    .Margined(Theme.Loose)
                    .With(nag.onScreenAnimator)
            )
            .Named("store reminder")
            .Hidden()
            .With(new BringToFront());
    }

    private static Widget Item(string art, string name, string description, Button button) =>
        CoinWidgets.OfferRow(art, Column(Strong(name).Left(), Caption(description).Left()).Spaced(0), button);
}
