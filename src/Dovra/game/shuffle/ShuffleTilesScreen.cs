/*
 * Lays out the shuffle offer and wires its buttons to the ShuffleTilesDialog it is given. Both
 * variants, paying with coins and watching a video, are built into the same dialog, and init later
 * activates one of them. Build must run before the offer is shown, since it fills the fields that
 * show relies on.
 */
namespace Dovra.Game;

internal static class ShuffleTilesScreen
{
    private const float TileWidth = 72;
    private const float FanDegrees = 10;

    public static Widget Build(ShuffleTilesDialog offer)
    {
        // Takes up no room and exists for the back key, whose binder needs a button to target.
        var back = new Button(offer.onNo).Sized(0).Floating(Align.Start, Align.Start);
        var dialog = Dialog(
            "NO MORE MOVES",
            Row(
                    Fan("Bamboo3", "Coin5"),
                    Icon("shuffle", Theme.Gold).Sized(Theme.ControlHeight),
                    Fan("Eastwind", "DragonRed")
                )
                .Spaced(Theme.Inset)
                .Padded(Theme.Gap),
            Column(
                    Text("").As(out offer.haveShufflesBody),
                    Buttons(Secondary("NO", offer.onNo), Primary("YES", offer.onYes, "shuffle"))
                )
                .As<Widget>(out offer.haveInventoryItems),
            Column(
                    Text("").As(out offer.adDescriptionText),
                    Buttons(Primary("WATCH AD", offer.onWatchAd, "video")),
                    Row(Secondary("NO", offer.onNo).Growing(), Secondary("GET COINS", offer.openShop, "shop").Growing())
                )
                .As<Widget>(out offer.noInventoryItems),
            Caption("Without a shuffle the game ends.\nA shuffled board earns no win bonus."),
            back
        );
        (offer.canvasGroup, offer.dialogController) = (dialog.Panel, dialog.Controller);

        // The back key declines, except while a payment is on its way.
        return dialog.With(offer, new BackButtonBinder { targetButton = back, fireWhenNotInteractive = false });
    }

    /// <summary>
    /// Leans two tiles 10 degrees in opposite directions, with no gap between. Each is 72 wide and
    /// 96 high, and the names must be ones that TileFace.find knows.
    /// </summary>
    private static Widget Fan(string left, string right) =>
        Row(
                new TilePicture(left, TileWidth) { Euler = new(0, 0, -FanDegrees) },
                new TilePicture(right, TileWidth) { Euler = new(0, 0, FanDegrees) }
            )
            .Spaced(0);
}
