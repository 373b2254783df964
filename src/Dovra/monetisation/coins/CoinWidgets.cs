namespace Dovra.Monetisation;

/// <summary>The pieces of the coin economy that several screens share.</summary>
public static class CoinWidgets
{
    private const float CounterCoinSize = 40;
    private const float CounterDigitsWidth = 48;
    private const float RowArtSize = 88;

    /// <summary>The live balance on a plate, one control tall.</summary>
    public static Widget Counter() => Counter(out _);

    /// <inheritdoc cref="Counter()"/>
    public static Widget Counter(out Label balance) =>
        Plate(
                Art("coin", CounterCoinSize).With(new CoinPeriodicSpinner(), new CoinTargetPosition()),
                Strong("0").As(out balance).AtLeast(CounterDigitsWidth).With(new CoinObserver())
            )
            .Named("coin counter")
            .Tall(Theme.ControlHeight);

    /// <summary>Opens the free gift when one is due, and the shop otherwise.</summary>
    public static Button GiftButton()
    {
        var observer = new GiftAvailableObserver();
        return IconButton("gift", observer.onClicked).With(observer);
    }

    /// <summary>One way to get something: a picture, what it is, and the button that does it.</summary>
    public static Widget OfferRow(string art, Widget description, Button button) =>
        Card(
                Art(art, RowArtSize),
                description.Aligned(Align.Stretch, Align.Center).Growing(),
                button.Wide(Theme.ButtonWidth)
            )
            .Padded(Theme.Gap);
}
