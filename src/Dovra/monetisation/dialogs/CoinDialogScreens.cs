/*
 * Builds the coin dialogs and stores their labels, nodes and controllers in the components that
 * run them. Those fields have no usable value before that, so a dialog must be built before its
 * show is called. Body texts start empty because the components write them on each show. The three
 * offers finish in Offering, which does the wiring they share; the reward and the prize take only
 * their controller.
 */
namespace Dovra.Monetisation;

internal static class CoinDialogScreens
{
    private const float AvatarSize = 144;
    private const float BuyItemWidth = 736;

    public static Widget OutOfCoins(NeedMoreCoinsDialog offer)
    {
        var dialog = Dialog(
            "OUT OF COINS",
            Showpiece("shop"),
            CoinWidgets.Counter().Centered(),
            Text("").As(out offer.adDescriptionText),
            Buttons(WatchAd(offer)),
            Buttons(Decline(offer), Secondary("SHOP", offer.openShop, "shop")).Margined(0)
        );
        // The title in the frame is only a first value: each show writes its own over it.
        offer.titleText = dialog.Title;
        return Offering(dialog, offer);
    }

    public static Widget BuyItem(PurchaseItemDialog offer)
    {
        // Both options are piled in one place. The offer activates this one when the balance
        // covers the cost and the other when it doesn't, so exactly one is seen; it decides again
        // when the shop calls back.
        offer.haveInventoryItems = Option("coins", out offer.bodyText, Primary("BUY", offer.onYes));
        offer.noInventoryItems = Option("shop", out offer.notEnoughCoinsText, Primary("SHOP", offer.openShop));
        var dialog = Dialog(
                "BUY",
                Pile().Holding(offer.haveInventoryItems, offer.noInventoryItems),
                Option("video", out offer.adDescriptionText, Secondary("WATCH AD", offer.onWatchAd)),
                Buttons(Decline(offer))
            )
            .Widened(BuyItemWidth);
        offer.titleText = dialog.Title;
        return Offering(dialog, offer);
    }

    /// <summary>
    /// The heading is fixed here, so no title label is handed over, unlike in the other two offers.
    /// </summary>
    public static Widget DoubleBonus(DoubleBonusDialog offer) =>
        Offering(
            Dialog(
                "DOUBLE YOUR GIFT",
                Showpiece(Art("coins", ShowpieceSize), Headline("×2").Shifted(112, 48)),
                Text("").As(out offer.body),
                Buttons(Decline(offer), WatchAd(offer))
            ),
            offer
        );

    public static Widget Reward(RewardDialog reward)
    {
        // The padding of 4 lets the gold backing show as a ring around the round picture.
        reward.avatar = new Picture { Fit = PictureFit.Cover, Radius = Theme.Round }
            .Sized(AvatarSize)
            .Padded(4)
            .On(new(Theme.Gold) { Radius = Theme.Round });
        // Closing the dialog and collecting are different answers: the first calls no, the button
        // calls challenge.
        var dialog = Dialog(
                "REWARD",
                Showpiece(Art("avatar", AvatarSize), reward.avatar),
                Text("").As(out reward.body),
                Buttons(Primary("COLLECT", reward.challenge))
            )
            .Closable(reward.no);
        reward.dialogController = dialog.Controller;
        return dialog;
    }

    /// <summary>
    /// The button and Escape both lead to closeClicked, and the controller's close callback then
    /// brings up the next prize.
    /// </summary>
    public static Widget Prize(PrizeDialog prize)
    {
        var dialog = Dialog(
            "CONGRATULATIONS",
            Showpiece("trophy"),
            Text("").As(out prize.body),
            Buttons(Primary("OK", prize.closeClicked).OnEscape())
        );
        prize.dialogController = dialog.Controller;
        return dialog;
    }

    private static Widget Option(string art, out Label text, Button button) =>
        CoinWidgets.OfferRow(art, Text("").Left().As(out text), button);

    private static Button WatchAd(OfferDialog offer) => Primary("WATCH AD", offer.onWatchAd, "video");

    // Escape must not decline an offer that is being paid for.
    private static Button Decline(OfferDialog offer) => Secondary("NO THANKS", offer.onNo).OnEscapeUnlessBusy();

    /// <summary>
    /// The whole dialog serves as the canvas group, so when an offer starts a video or a payment,
    /// all its buttons are blocked together, the decline button included.
    /// </summary>
    private static Widget Offering(DialogFrame dialog, OfferDialog offer)
    {
        (offer.canvasGroup, offer.dialogController) = (dialog, dialog.Controller);
        return dialog.With(offer);
    }
}
